/*
 * Adds to FormMain a guide check that has no effect.
 */
namespace Bathhouse;

public sealed partial class FormMain
{
    public void CheckGuide() { }
}
