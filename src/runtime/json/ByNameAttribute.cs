namespace Talvoro.Runtime;

/// <summary>
/// An enumeration that travels as its members' names, where a record says so: on the enumeration itself, or on one field of
/// it. Reading takes a name, case as declared, or a number; a name that is not a member is a fault of the text.
/// </summary>
[AttributeUsage(AttributeTargets.Enum | AttributeTargets.Field)]
public sealed class ByNameAttribute : Attribute;
