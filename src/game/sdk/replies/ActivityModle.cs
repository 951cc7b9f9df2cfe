namespace Bathhouse;

/// <summary>A timed offer from the activity service. Each reward is a triple of kind, id and count.</summary>
public readonly record struct ActivityModle(
    string strID,
    string strInfo,
    string strExtraData,
    double[][] rewards,
    DateTime dtStart,
    DateTime dtEnd,
    float fPrice,
    float fOriginalPrice,
    string strGoodsID
);
