/*
 * Checks the copy methods of Fields by reflection, with one case for each type that Copied finds.
 * The main test fills one instance with values from UnlikeDefault, copies it into a fresh one and
 * compares the two field by field with Same. A new copy method is therefore tested without a
 * change here.
 */
using System.Reflection;

namespace Deadwall.Game.Tests.App;

public sealed class FieldsTests
{
    private const BindingFlags Written = BindingFlags.NonPublic | BindingFlags.Static;

    public static TheoryData<Type> CopiedTypes() => [.. Copied()];

    [Fact]
    public void TheBattlesRecordsAreAmongTheCopied()
    {
        var copied = Copied().ToList();
        Assert.Contains(typeof(EnemyModel), copied);
        Assert.Contains(typeof(BulletModel), copied);
        Assert.True(copied.Count >= 20, $"only {copied.Count} copies were written");
    }

    /// <summary>Every public field that may be set, its base types' too, and nothing else. Lists end up shared.</summary>
    [Theory]
    [MemberData(nameof(CopiedTypes))]
    public void ACopyTakesEveryPublicFieldThatMayBeSetAndNothingElse(Type type)
    {
        var copied = type.GetFields().Where(field => !field.IsStatic && !field.IsInitOnly).ToList();
        // The rest are read-only and non-public instance fields. Their values in the target are
        // noted before the copy, so that a change to them shows.
        var kept = type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance).Except(copied);
        var (from, to) = (Activator.CreateInstance(type)!, Activator.CreateInstance(type)!);
        for (int i = 0; i < copied.Count; i++)
            copied[i].SetValue(from, UnlikeDefault(copied[i].FieldType, i));
        var before = kept.ToDictionary(field => field, field => field.GetValue(to));

        typeof(Fields).GetMethod("Copy", Written, [type, type])!.Invoke(null, [from, to]);

        foreach (var field in copied)
            Assert.True(Same(field.GetValue(from), field.GetValue(to)), $"{field.Name} was not copied");
        foreach (var (field, value) in before)
            Assert.True(Same(value, field.GetValue(to)), $"{field.Name} was copied");
    }

    /// <summary>
    /// Takes each non-public static method of Fields for a copy, so a private helper added there
    /// would turn up as a case too.
    /// </summary>
    private static IEnumerable<Type> Copied() =>
        typeof(Fields).GetMethods(Written).Select(copy => copy.GetParameters()[0].ParameterType);

    /// <summary>
    /// GetValue boxes a value type anew each time, so those compare by value. References must be
    /// the very same object, as the copy is shallow.
    /// </summary>
    private static bool Same(object? a, object? b) => a is ValueType ? Equals(a, b) : ReferenceEquals(a, b);

    /// <summary>
    /// Numbers depend on the position, as index 3 gives 10, so two number fields copied crosswise
    /// are noticed. A nullable type is unwrapped, since creating one would give null. The last case
    /// needs a type with a parameterless constructor, which string lacks.
    /// </summary>
    private static object? UnlikeDefault(Type type, int index) =>
        type switch
        {
            _ when type == typeof(string) => $"text {index}",
            _ when type == typeof(bool) => true,
            _ when Nullable.GetUnderlyingType(type) is { } inner => UnlikeDefault(inner, index),
            { IsEnum: true } => Enum.ToObject(type, 1),
            { IsPrimitive: true } => Convert.ChangeType(index + 7, type),
            { IsArray: true } => Array.CreateInstance(type.GetElementType()!, 1),
            _ => Activator.CreateInstance(type),
        };
}
