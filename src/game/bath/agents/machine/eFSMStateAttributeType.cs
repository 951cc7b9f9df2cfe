/*
 * Keys the state registry, so that a machine builds just the states tagged with its kind.
 */
namespace Bathhouse;

public enum eFSMStateAttributeType
{
    Customer,
    Worker,
}
