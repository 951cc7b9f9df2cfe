/*
 * Shows the best score and, on start, sets the caller's slider for the next game and switches to
 * the mini-game scene.
 */
namespace Bathhouse;

/// <summary>The way into the mini-game. Parameter: the main screen's sweep-up slider.</summary>
public sealed class FormSweepup : Form
{
    const float InterstitialChance = 0.4f;

    public Label txt_MaxScore = null!;

    public override void OnReset() => txt_MaxScore.Text = ToolsMgr.CountToKorM(Data.Match3DMaxScore);

    public void OnClickSweepupStart()
    {
        if (IsClosing)
            return;
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        ((Slider)param[0]!).MaxValue = Data.CustomersForNextGame;
        GameMgr.Ins.switchScene(SceneType.MicroGame, GameMgr.MicroGameSceneIndex);
        CloseSelf();
        // FormGame sets FirstGameOver when a round ends, so that flag has to be set before chance
        // counts.
        if (Data.FirstGameOver && Rng.Value < InterstitialChance)
            SDKMgr.ShowInterstitial();
    }
}
