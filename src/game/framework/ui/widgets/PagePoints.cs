namespace Bathhouse;

/// <summary>A dot for each page and a marker on the current one. A layout on the dots' parent places them.</summary>
public class PagePoints : DirtyNode
{
    public SceneObject transBgRoot = null!;
    public SceneObject goBgTemplate = null!;
    public SceneObject goCurPoint = null!;
    public int nPageCount = 1;
    public int nCurIndex;

    public void SetPageCount(int nPageCount)
    {
        this.nPageCount = nPageCount;
        while (transBgRoot.Children.Count < nPageCount)
            goBgTemplate.Copy(transBgRoot);
        for (var i = 0; i < transBgRoot.Children.Count; i++)
            transBgRoot.Children[i].SetActive(i < nPageCount);
        SetCurPage(0);
    }

    /// <summary>Takes effect a frame later, when new dots have been laid out.</summary>
    public void SetCurPage(int nCurIndex) =>
        Scheduler
            .After(
                Wait.NextFrameEnd,
                () =>
                {
                    this.nCurIndex = nCurIndex;
                    Dirty(true);
                }
            )
            .TiedTo(this);

    public override void OnReset()
    {
        goCurPoint.SetActive(nPageCount > 0);
        if (nPageCount <= 0)
            return;
        nCurIndex = Math.Clamp(nCurIndex, 0, nPageCount - 1);
        goCurPoint.Position = transBgRoot.Children[nCurIndex].Position;
    }
}
