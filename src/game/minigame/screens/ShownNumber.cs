namespace Bathhouse;

/// <summary>Keeps a label showing a number, making a new text only when the number changes.</summary>
sealed class ShownNumber(string prefix = "")
{
    int? shown;

    public void Show(Label label, int number)
    {
        if (number != shown)
            label.Text = FormattableString.Invariant($"{prefix}{shown = number}");
    }
}
