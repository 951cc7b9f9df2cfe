namespace Bathhouse;

/// <summary>Reveals the text of the label on the same object one character at a time.</summary>
public class TypewriterEffect : SceneComponent
{
    /// <summary>Despite the name, the seconds from one character to the next.</summary>
    public float charsPerSecond = 0.2f;
    public bool isActive;

    Label myText = null!;
    string words = "";
    float timer;
    int currentPos;

    public void StartEffect()
    {
        // Starting over halfway must not take the part shown so far for the whole text.
        if (isActive && myText.Text == Shown)
            StopEffect();
        (currentPos, timer, isActive) = (0, 0, true);
        myText = Object.Get<Label>()!;
        words = myText.Text;
        myText.Text = "";
    }

    public void StopEffect()
    {
        if (!isActive)
            return;
        (timer, isActive) = (0, false);
        myText.Text = words;
    }

    string Shown => words[..Math.Min(currentPos, words.Length)];

    protected override void OnFrame() => OnStartWriter();

    void OnStartWriter()
    {
        if (!isActive)
            return;
        timer += GameTime.Delta;
        if (timer < charsPerSecond)
            return;
        timer = 0;
        currentPos++;
        myText.Text = Shown;
        if (currentPos >= words.Length)
            OnFinish();
    }

    void OnFinish()
    {
        StopEffect();
        currentPos = 0;
    }
}
