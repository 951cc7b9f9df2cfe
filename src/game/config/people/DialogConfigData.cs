/*
 * Holds the text behind the dialog ids that guest and worker rows list.
 */
namespace Bathhouse;

/// <summary>One spoken line.</summary>
public sealed class DialogConfigData
{
    public int ID;
    public string dialog = "";
    public string beizhu = "";
}
