/*
 * Chooses the trunk's girth in Skeleton; Average stands first because a Look that sets no Build
 * gets the zero value.
 */
namespace Bathhouse.Content;

public enum BodyBuild
{
    Average,
    Slim,
    Stout,
    Broad,
}
