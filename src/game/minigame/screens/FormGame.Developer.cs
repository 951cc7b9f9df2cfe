namespace Bathhouse;

// Handlers for a developer to bind to a button. The shipped screen binds none of them.
public sealed partial class FormGame
{
    const float DeveloperSeconds = 100;
    const float LastSeconds = 2;
    const float RollSeconds = 0.4f;

    public Tween? tweenScroll;

    public void Temp() => Data.mGameEndCountDown += DeveloperSeconds;

    public void Temp1() =>
        Data.mGameEndCountDown =
            Data.mGameEndCountDown <= DeveloperSeconds ? LastSeconds : Data.mGameEndCountDown - DeveloperSeconds;

    public void Temp2() => Data.restartGame();

    public void Temp3() { }

    public void OnClickPause() { }

    /// <summary>Rolls the score text from the number it shows up to the score.</summary>
    public void NumberRoll()
    {
        tweenScroll?.Stop();
        var from = int.TryParse(mTxt_CurScoreValue.Text, out var shown) ? shown : Data.nCurScore;
        tweenScroll = Tween
            .Value(from, Data.nCurScore, RollSeconds, value => mTxt_CurScoreValue.Text = $"{(int)value}")
            .WhenDone(() => mTxt_CurScoreValue.Text = $"{Data.nCurScore}")
            .TiedTo(this);
    }
}
