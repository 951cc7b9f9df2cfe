/*
 * Holds a static flag for a running guide; FormGame's clock waits while it is set.
 */
namespace Bathhouse;

public sealed class FormGuide : Form
{
    public static bool IsInGuide { get; set; }
}
