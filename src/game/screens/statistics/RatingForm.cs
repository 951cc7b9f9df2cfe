/*
 * Gives derived screens a shared heading that follows the current star count. They fetch the row
 * with ReadConfig, which may return null, and pass it to ShowRating only when there is one.
 */
namespace Bathhouse;

/// <summary>A screen headed by the bath's stars, and the title and ranking that go with them.</summary>
public abstract class RatingForm : Form
{
    const int StatisticsRow = 1;

    public Label txtTitle = null!;
    public Label txtSurpass = null!;
    public Label txtKeyword = null!;
    public Picture imgKeyword = null!;
    public SceneObject[] goStars = [];

    protected static StatisticsConfigData? ReadConfig() => Tables.getStatisticsConfigData(StatisticsRow);

    protected void ShowRating(StatisticsConfigData config)
    {
        var stars = Data.CurBathStar;
        for (var i = 0; i < goStars.Length; i++)
            goStars[i].SetActive(i < stars);
        txtTitle.Format("str_startitle", ToolsMgr.GetStrFromNum(stars));
        // The star count itself is the index, so entry 0 is for a bath without stars.
        txtKeyword.Key = config.titlePerStar.GetOrLast(stars);
        imgKeyword.ShowIcon($"icon_keyword{stars}");
        txtSurpass.Format(
            "str_surpassplayer",
            ToolsMgr.GetPercentStrFromFloat(config.surpassRatePerStar.GetOrLast(stars))
        );
    }
}
