/*
 * Walks a record before it is sent and after it is read, and throws at the first enum value that
 * its type does not declare. Require recurses through lists and nested records, while PathsToEnums
 * and HoldsEnum work out once per type which properties can lead to an enum, so the rest are not
 * read.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using ProtoBuf;

namespace VQProtocol.Utility;

/// <summary>The protocol allows only an enumeration's declared members, where the codec lets any number pass.</summary>
internal static class DeclaredEnums
{
    /// <summary>
    /// Keeps the reflection result per type for the life of the process; the concurrent dictionary
    /// lets several threads encode at once.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> s_pathsToEnums = new();

    public static void Require(object? value)
    {
        switch (value)
        {
            case null:
                break;
            // IsDefined wants an exact member, so a combination of flags without a name of its own
            // fails too. An undeclared 3 prints as its number: "3 is not a DevicePlatformType."
            case Enum member when !Enum.IsDefined(member.GetType(), member):
                throw new ProtoException($"{member} is not a {member.GetType().Name}.");
            case IList list:
                foreach (var element in list)
                    Require(element);
                break;
            // A declared enum value also lands here and ends the walk, as its type has no marked
            // properties.
            default:
                foreach (var property in PathsToEnums(value.GetType()))
                    Require(property.GetValue(value));
                break;
        }
    }

    /// <summary>
    /// Calls itself through HoldsEnum before the type's entry is stored, so a record type must not
    /// contain itself, directly or through others: the recursion would not end.
    /// </summary>
    private static PropertyInfo[] PathsToEnums(Type record) =>
        s_pathsToEnums.GetOrAdd(
            record,
            static type =>
                [
                    .. type.GetProperties()
                        .Where(p => p.IsDefined(typeof(ProtoMemberAttribute)) && HoldsEnum(p.PropertyType)),
                ]
        );

    /// <summary>
    /// The type arguments cover List&lt;T&gt; and nullable enums. A byte array gives false, so an
    /// encoded Payload is not looked into here; its enums are checked when it is decoded itself.
    /// </summary>
    private static bool HoldsEnum(Type type) =>
        type.IsEnum || type.GenericTypeArguments.Any(HoldsEnum) || PathsToEnums(type).Length > 0;
}
