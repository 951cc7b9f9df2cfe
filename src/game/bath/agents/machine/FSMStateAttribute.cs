namespace Bathhouse;

/// <summary>Registers a state class with every machine of one kind. The class is constructed from its machine.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FSMStateAttribute(eFSMStateAttributeType attrType) : Attribute
{
    public readonly eFSMStateAttributeType attrType = attrType;
}
