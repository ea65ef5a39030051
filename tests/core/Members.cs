using System.Collections;
using System.Reflection;

namespace Tarvosk.Tests.Core;

/// <summary>Spells out an object graph member by member, so that graphs of different classes can be compared.</summary>
static class Members
{
    public static FieldInfo[] Of(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    public static string Describe(object? value, params string[] except) => value switch
    {
        null => "null",
        Enum member => member.ToString("D"),
        IConvertible plain => $"{plain} ({plain.GetType().Name})",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(item => Describe(item, except)))}]",
        _ => string.Join("\n", Of(value.GetType()).Where(field => !except.Contains(field.Name)).OrderBy(field => field.Name)
            .Select(field => $"{field.Name} = {Describe(field.GetValue(value), except)}")),
    };
}
