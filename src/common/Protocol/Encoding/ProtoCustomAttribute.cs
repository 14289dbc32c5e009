namespace VQProtocol.Utility;

[AttributeUsage(AttributeTargets.Class)]
public sealed class ProtoCustomAttribute : Attribute
{
    /// <summary>A missing payload decodes as an empty object, not as none.</summary>
    public bool IsAllowNull { get; set; }
}
