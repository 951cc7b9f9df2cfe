/*
 * Chooses the face of a Look; Smile stands first, so an entry that names no expression smiles.
 */
namespace Bathhouse.Content;

public enum Expression
{
    Smile,
    Grin,
    Sleepy,
    WideEyed,
}
