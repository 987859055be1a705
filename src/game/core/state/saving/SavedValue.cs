using System.Collections;
using System.Reflection;

namespace HM;

/// <summary>
/// Reads a value from a save and refuses one that has the right shape but that the game could not have written: a
/// null where there is never one, a name that no enum has, an absurd number.
/// </summary>
internal static class SavedValue
{
    private const int LargestNumber = 100_000;

    private static readonly NullabilityInfoContext Nullability = new();

    public static T Read<T>(KeyValueStore file, string key)
        where T : notnull => (T)Checked(file.Get<T>(key), key, mayBeNull: false)!;

    public static T? ReadNullable<T>(KeyValueStore file, string key)
        where T : class => (T?)Checked(file.Get(key, typeof(T)), key, mayBeNull: true);

    public static T ReadOr<T>(KeyValueStore file, string key, T whenAbsent)
        where T : notnull => file.Has(key) ? Read<T>(file, key) : whenAbsent;

    public static object? Read(KeyValueStore file, string key, FieldInfo into) =>
        Checked(file.Get(key, into.FieldType), key, MayBeNull(into));

    public static void Require(bool holds, string what)
    {
        if (!holds)
            throw new InvalidDataException($"The save cannot be trusted about {what}");
    }

    private static object? Checked(object? value, string key, bool mayBeNull)
    {
        Require(IsPlausible(value, mayBeNull), key);
        return value;
    }

    private static bool IsPlausible(object? value, bool mayBeNull = false) =>
        value switch
        {
            null => mayBeNull,
            string or bool => true,
            Enum name => Enum.IsDefined(name.GetType(), name),
            int number => number is >= -LargestNumber and <= LargestNumber,
            float number => MathF.Abs(number) <= LargestNumber,
            IDictionary map => IsPlausible(map.Keys) && IsPlausible(map.Values),
            IEnumerable items => items.Cast<object?>().All(item => IsPlausible(item)),
            // No two saints share a feast day, so late in the year the days run on past its end.
            PlayerState.SaintRun { DayOfDeath: < 0 } or PlayerState.SaintRun { YearsToSanctity: < 0 } => false,
            _ => AreMembersPlausible(value),
        };

    private static bool AreMembersPlausible(object record)
    {
        const BindingFlags saved = BindingFlags.Public | BindingFlags.Instance;
        var properties = record
            .GetType()
            .GetProperties(saved)
            .Where(property => property.CanWrite && property.GetIndexParameters() is []);
        return record.GetType().GetFields(saved).All(field => IsPlausible(field.GetValue(record), MayBeNull(field)))
            && properties.All(property =>
                IsPlausible(
                    property.GetValue(record),
                    Nullability.Create(property).ReadState == NullabilityState.Nullable
                )
            );
    }

    private static bool MayBeNull(FieldInfo field) => Nullability.Create(field).ReadState == NullabilityState.Nullable;
}
