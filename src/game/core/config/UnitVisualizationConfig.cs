/*
 * Expands each costume into entries for every level, man and woman, and finds them again by an id
 * made of type name, level and sex. Variants and the lookups compose their ids through the same
 * helper, so both sides must keep to its spelling. The entries and their index are built on first
 * use and then kept, so later changes to Costumes go unseen. A missing picture or figure throws,
 * while a missing clip gives null.
 */
using static HM.MemberStateDrawer;

namespace HM;

/// <summary>The pictures, figures and clips of the units. Pictures are given by id and clips by name.</summary>
public sealed partial class UnitVisualizationConfig
{
    public const string File = "config/unit-visuals.yaml";

    private const string Donkeys = "DONKEY_ORDER";
    /// <summary>
    /// Variants stops here, so a type with icons per level has no entry for level 3 and its lookup
    /// throws.
    /// </summary>
    private const int HighestLevel = 2;
    /// <summary>
    /// A bare type is looked up at level 0, which -1 cannot match, so it gets the man's picture.
    /// </summary>
    private const int NeverFemale = -1;

    /// <summary>The clips of every type that has none of its own for a state.</summary>
    public required IReadOnlyList<StateAnimation> DefaultAnimations { get; init; }

    /// <summary>By the name of a unit type.</summary>
    public required Dictionary<string, Costume> Costumes { get; init; }

    /// <summary>Every costume at every level, for men and for women.</summary>
    public IReadOnlyList<IdImage> UnitVisualization => field ??= [.. Costumes.SelectMany(Variants)];

    private Dictionary<string, IdImage> ById => field ??= UnitVisualization.ToDictionary(entry => entry.Id);

    public static UnitVisualizationConfig Load() => ConfigFiles.Read<UnitVisualizationConfig>();

    /// <summary>
    /// The sex is judged by the true level even when the id drops it: level 2 with isFemale 2 gives
    /// NAME_F without icons per level, NAME_2_F with them.
    /// </summary>
    public static string ComposeId(UnitState.Type type, int level, bool differentIconPerLevel, int isFemale) =>
        Compose(type.ToString(), differentIconPerLevel ? level : 0, woman: level == isFemale);

    public string GetSpriteForUnit(UnitBattling unit) => Entry(IdOf(unit), "Sprite").Image;

    public string GetSideSpriteForUnit(UnitBattling unit) => Entry(IdOf(unit), "Sprite").ImageSide;

    public string GetRepresentativeSpriteForUnitType(UnitState.Type type) => Entry(IdOf(type), "Sprite").Image;

    public string GetRepresentativeSideSpriteForUnitType(UnitState.Type type) => Entry(IdOf(type), "Sprite").ImageSide;

    public MemberTemplate GetSkeletonForUnit(UnitBattling unit) => Entry(IdOf(unit), "Animator").memberTemplate;

    /// <summary>The type's own clip for a state, else a default one, else null.</summary>
    public string? GetAnimationFor(MemberAnimationState state, UnitState.Type type) =>
        ById.TryGetValue(Enum.GetName(type) ?? "", out var entry)
            ? entry.memberTemplate.Exceptions.GetSpecific(state) ?? StateAnimation.Draw(DefaultAnimations, state)
            : null;

    private static string Compose(string name, int level, bool woman) =>
        $"{name}{(level > 0 ? $"_{level}" : "")}{(woman ? "_F" : "")}";

    private static string IdOf(UnitBattling unit) =>
        IdOf(unit.UnitStateType.UnitType, unit.Level, unit.UnitStateType.DifferentIconPerLevel, unit.IsFemaleAtLevel);

    /// <summary>
    /// The donkeys' id carries no level or sex, so they get the plain level 0 entry, without a
    /// pennant.
    /// </summary>
    private static string IdOf(UnitState.Type type, int level = 0, bool perLevel = false, int isFemale = NeverFemale) =>
        type == UnitState.Type.CAVALIERS_ORDER && PlayerState.CREATED_OWN_ORDER_ISDONKEYS
            ? Donkeys
            : ComposeId(type, level, perLevel, isFemale);

    private static IEnumerable<IdImage> Variants(KeyValuePair<string, Costume> named)
    {
        var (name, costume) = named;
        var exceptions = new UnitAnimationExceptions(costume.SpecificAnimations);
        for (var level = 0; level <= HighestLevel; level++)
            foreach (var woman in new[] { false, true })
            {
                // A costume without a woman's skin still gets its _F entries, so those ids
                // resolve, to the same pictures as the man's.
                var skin = (woman ? costume.WomanSkin : null) ?? costume.Skin;
                var file = Skin.FileNameOf(skin);
                var template = new MemberTemplate(
                    skin,
                    level > 0,
                    exceptions,
                    costume.Projectile,
                    costume.ProjectileSpins
                );
                yield return new(
                    Compose(name, level, woman),
                    $"figures/front/{file}",
                    $"figures/folk/{file}",
                    template
                );
            }
    }

    private IdImage Entry(string id, string wanted) =>
        ById.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"{wanted} not found for {id}");
}
