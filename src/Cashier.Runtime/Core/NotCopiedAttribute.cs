namespace Cashier.Runtime;

/// <summary>Marks run-time state that a copy of a template must not inherit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
