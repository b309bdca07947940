using System.Collections;
using System.Reflection;

namespace Pellumar.Playtest;

/// <summary>Puts every static of the game back as a new process would find it.</summary>
static class GameStatics
{
    static readonly List<(FieldInfo Field, object? Value, object?[]? Items)> Pristine = [.. Capture()];

    /// <summary>The first call only takes note of the statics, so it must come before anything touches them.</summary>
    public static void Reset()
    {
        foreach (var (field, value, items) in Pristine)
        {
            if (!field.IsInitOnly) field.SetValue(null, value);
            if (items is not null) Refill(value!, items);
        }
    }

    static IEnumerable<(FieldInfo, object?, object?[]?)> Capture() =>
        from type in typeof(PellumarGame).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsLiteral
        let value = field.GetValue(null)
        select (field, value, value is Array { Rank: 1 } or (IList { IsReadOnly: false } and not Array) ? ((IList)value).Cast<object?>().ToArray() : null);

    static void Refill(object collection, object?[] items)
    {
        var list = (IList)collection;
        if (!list.IsFixedSize) list.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (list.IsFixedSize) list[i] = items[i];
            else list.Add(items[i]);
        }
    }
}
