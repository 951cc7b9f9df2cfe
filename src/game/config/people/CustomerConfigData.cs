namespace Bathhouse;

/// <summary>One kind of guest. The info lists hold trait ids, the dialog lists dialog ids.</summary>
public sealed class CustomerConfigData
{
    public int ID;
    public string name = "";
    public string prefabName = "";
    public string iconName = "";
    public float baseMoveSpeed;

    /// <summary>The <c>eLostAndFoundType</c> kinds that this guest can lose.</summary>
    public int[] lostfoundIDs = [];
    public int[] infoDesc = [];
    public int[] returnSucceedInfo = [];
    public int[] returnFailInfo = [];
    public int[] privateFailInfo = [];
    public int[] privateSucceedInfo = [];
    public int[] dialogIDs_wash = [];
    public int[] dialogIDs_spa = [];
    public int[] dialogIDs_game = [];
    public int[] dialogIDs_dining = [];
    public int[] dialogIDs_inqueue = [];
    public int[] dialogIDs_moving = [];
    public int[] dialogIDs_serviceend = [];
}
