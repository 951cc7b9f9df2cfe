namespace Bathhouse;

/// <summary>How a form's panel comes and goes: not at all, popping, from above, or from below.</summary>
public enum eFormOpenAnim
{
    None,
    Scale,
    Move,
    Half,
}
