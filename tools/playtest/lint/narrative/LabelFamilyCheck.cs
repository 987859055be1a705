/*
 * Reads the static fields of the owner types by reflection, and compares the keys of each
 * LabelFamily it finds with the labels of the manuscript. The constructor without parameters
 * searches the whole assembly that defines LabelFamily; the other takes a chosen set of types.
 */
using System.Reflection;

namespace Hallowmark.Playtesting;

/// <summary>Every key that the game builds as text has a label.</summary>
internal sealed class LabelFamilyCheck(IEnumerable<Type> owners) : ILintCheck
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public LabelFamilyCheck()
        : this(typeof(LabelFamily).Assembly.GetTypes()) { }

    public IEnumerable<Finding> Check(Lint lint)
    {
        var labels = lint.Manuscript.Labels.ToDictionary(label => label.Key);
        foreach (var field in owners.SelectMany(owner => owner.GetFields(AnyStatic)))
        {
            // The field's type is tested before its value is read, because reading a static field
            // runs the initialiser of its owner.
            if (field.FieldType != typeof(LabelFamily) || field.GetValue(null) is not LabelFamily family)
                continue;

            foreach (var key in family.Keys.Where(key => !labels.ContainsKey(key)))
                yield return new Finding(
                    "narrative/en/labels",
                    $"no label {key}, which {field.DeclaringType?.Name}.{field.Name} asks for"
                );

            // Keys without a label were reported just above and are passed over here, since
            // looking them up would throw.
            var capped = family.Keys.Where(key => family.DropCap && labels.ContainsKey(key)).Select(key => labels[key]);
            foreach (var label in lint.Manuscript.InEveryLanguage(capped))
                if (!char.IsLetter(label.Text.FirstOrDefault()))
                    yield return Finding.At(label.At, $"{label.Key} has a drop cap, so it must start with a letter");
        }
    }
}
