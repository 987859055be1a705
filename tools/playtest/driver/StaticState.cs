using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Hallowmark.Playtesting;

/// <summary>
/// A snapshot of some types' static fields and of everything mutable that they reach. Restoring writes the old values
/// back into the very same objects, so read-only fields and shared references stay true.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static StaticState? game;

    private readonly HashSet<Assembly> owners;
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(FieldInfo Field, object? Owner, object? Value)> fields = [];
    private readonly List<(Array Live, Array Copy)> arrays = [];

    public StaticState(IReadOnlyCollection<Type> types)
    {
        owners = [.. types.Select(type => type.Assembly)];
        // All are initialised before any is read, since one's initialiser may add to another's list.
        var holders = types.SelectMany(WithBases).Distinct().Where(CanHoldState).Where(Initialises).ToList();
        foreach (var field in holders.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (field.IsLiteral)
                continue;
            var value = field.GetValue(null);
            if (!field.IsInitOnly)
                fields.Add((field, null, value));
            Remember(value);
        }
    }

    /// <summary>The game as a new process finds it, provided this is first asked for before the game is touched.</summary>
    public static StaticState OfGame => game ??= new StaticState(typeof(HM.Game).Assembly.GetTypes());

    public void Restore()
    {
        foreach (var (field, owner, value) in fields)
            field.SetValue(owner, value);
        foreach (var (live, copy) in arrays)
            Array.Copy(copy, live, copy.Length);
    }

    // A type that cannot initialise will say so again to whoever uses it, and should fail those alone.
    private static bool Initialises(Type type)
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            return true;
        }
        catch (TypeInitializationException)
        {
            return false;
        }
    }

    private static IEnumerable<Type> WithBases(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
            yield return each;
    }

    // Names in angle brackets are the compiler's: cached lambdas and constant data.
    private bool CanHoldState(Type type) =>
        owners.Contains(type.Assembly) && !type.ContainsGenericParameters && type.FullName?.Contains('<') == false;

    // Anything else is taken to be immutable, or a cache that its library looks after.
    private bool IsPlainData(Type type) =>
        owners.Contains(type.Assembly)
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        || type == typeof(StringBuilder)
        || type == typeof(Dice)
        || type == typeof(KeyValueStore)
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>));

    private void Remember(object? value)
    {
        if (value is null or string or Delegate or Enum or Pointer || value.GetType().IsPrimitive)
            return;
        var type = value.GetType();
        if (!type.IsValueType && !seen.Add(value))
            return;

        if (value is Array array)
        {
            arrays.Add((array, (Array)array.Clone()));
            if (type.GetElementType()!.IsPrimitive)
                return;
            foreach (var element in array)
                Remember(element);
        }
        else if (type.IsValueType || IsPlainData(type))
        {
            foreach (var field in WithBases(type).SelectMany(each => each.GetFields(Declared | BindingFlags.Instance)))
            {
                var held = field.GetValue(value);
                // A struct comes back with whatever holds it; only what it points to needs remembering.
                if (!type.IsValueType)
                    fields.Add((field, value, held));
                Remember(held);
            }
        }
    }
}
