using System.Collections;
using System.Reflection;

namespace Pellumar.Playtest;

/// <summary>The statics in which the game keeps its state.</summary>
public static class GameStatics
{
    static readonly List<Action> Restorers = [.. Fields().Select(RestorerOf)];

    /// <summary>
    /// Puts them back as a new process would find them. The first call takes note of them, so nothing may touch them before.
    /// </summary>
    internal static void Reset() => Restorers.ForEach(restore => restore());

    public static IEnumerable<FieldInfo> Fields() =>
        from type in typeof(PellumarGame).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsLiteral
        select field;

    static Action RestorerOf(FieldInfo field)
    {
        var value = field.GetValue(null);
        var contents = (value as Array)?.Clone() as Array
            ?? (value is IList { IsReadOnly: false } items ? items.Cast<object>().ToArray() : null);
        return () =>
        {
            if (!field.IsInitOnly) field.SetValue(null, value);
            if (value is Array array) Array.Copy(contents!, array, array.Length);
            else if (value is IList list && contents is not null) Refill(list, contents);
        };
    }

    static void Refill(IList list, Array items)
    {
        list.Clear();
        foreach (var item in items) list.Add(item);
    }
}
