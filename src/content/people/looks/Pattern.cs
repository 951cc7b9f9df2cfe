/*
 * Chooses the pattern of an Outfit; Plain stands first because the record's Pattern parameter
 * defaults to the zero value.
 */
namespace Bathhouse.Content;

public enum Pattern
{
    Plain,
    Stripes,
    Check,
    Dots,
}
