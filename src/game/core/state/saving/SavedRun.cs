/*
 * Turns the run being played into keys and values, and back. Write collects the game's static
 * state into a file; the constructor reads such a file into fields and checks them without
 * changing the game; Restore then assigns them to the game in a fixed order. All three rely on the
 * same keys and on StaticFields, so a value added to one of them by hand needs its counterpart in
 * the others.
 */
using System.Reflection;
using static HM.PlayerState;
using static HM.PlayerStatePersonality;
using static HM.SavedValue;
using static HM.TownState;
using static HM.UnitStateInstance;
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>
/// The run file's layout. An instance is a file that has been read and checked to its last key, so that
/// <see cref="Restore"/> cannot fail half-way.
/// </summary>
internal sealed partial class SavedRun
{
    /// <summary>
    /// These strings are the file format. If one changes, older saves lack the new key: Read then
    /// refuses the whole file, while ReadOr quietly takes its default.
    /// </summary>
    private const string ChapterTitleKey = "AT_CHAPTER";
    private const string PointsKey = "PlayerStatePersonality_LatestPoints";
    /// <summary>
    /// Each unit has a key of its own, this prefix followed by its Id. The constructor finds units
    /// by the prefix alone, so no other key may start with it.
    /// </summary>
    private const string UnitKeyPrefix = "UnitInstancesPlayerState_";
    private const string ChaptersKey = "StoryState_PreviouslyActiveChapters";
    private const string VisitsKey = "StoryState_CharacterVisited";
    private const string RulesKey = "CurrentRulesLoader_CurrentRules";
    private const string AnswersKey = "PlayerState_CurrentChosenAnswers";
    private const string FormerAnswersKey = "PlayerState_PreviouslyChosenAnswers";
    private const string InventoryKey = "PlayerState_GetFullInventory";
    private const string HistoryKey = "PlayerStatePersonality_ResourcesStory";
    private const string PersonalityKey = "PlayerStatePersonality_LatestPersonality";
    private const string DifficultyKey = "MagicNumbersForBalancing_Mode";
    private const string LastBattleKey = "HMManager_LastBattleWon";
    private const string AtPartyKey = "SAVE_TYPE";

    /// <summary>
    /// Holds just the fields whose key was in the file, so an absent field can be told from one
    /// saved as null.
    /// </summary>
    private readonly Dictionary<FieldInfo, object?> statics;
    private readonly Dictionary<PersonalityConstant, int>? points;
    private readonly List<UnitStateInstancePersistent> units;
    private readonly List<FlowSlug> chapters;
    private readonly List<MarchManager.CharacterVisit> visits;
    private readonly List<Rule> rules;
    private readonly Dictionary<string, int> answers;
    private readonly Dictionary<string, int> formerAnswers;
    private readonly List<InventoryEntryFrom> inventory;
    private readonly List<HMManager.History> history;
    /// <summary>
    /// Has an entry for each configured town, which lets Restore look towns up without a test.
    /// </summary>
    private readonly Dictionary<TownsConfig.TownId, TownStatePersistent> towns;
    private readonly CurrentPersonality? personality;
    private readonly MagicNumbersForBalancing.GameMode difficulty;
    private readonly bool lastBattleWon;

    /// <exception cref="KeyNotFoundException">A key that every save has is missing.</exception>
    /// <exception cref="InvalidDataException">A value is unreadable, or makes no sense.</exception>
    public SavedRun(KeyValueStore file)
    {
        AtParty = Read<bool>(file, AtPartyKey);
        // Only the title screen shows it, but it must be a text.
        ReadOr(file, ChapterTitleKey, "");
        // ToDictionary runs the query at once, so an implausible value throws here and not during
        // Restore.
        statics = StaticFields()
            .Where(field => file.Has(KeyOf(field)))
            .ToDictionary(field => field, field => Read(file, KeyOf(field), field));
        points = ReadNullable<Dictionary<PersonalityConstant, int>>(file, PointsKey);
        units =
        [
            .. file
                .Keys.Where(key => key.StartsWith(UnitKeyPrefix, StringComparison.Ordinal))
                .Select(key => Read<UnitStateInstancePersistent>(file, key)),
        ];
        chapters = Read<List<FlowSlug>>(file, ChaptersKey);
        // The default covers an absent key alone; a value that is there but implausible still
        // throws.
        visits = ReadOr<List<MarchManager.CharacterVisit>>(file, VisitsKey, []);
        rules = Read<List<Rule>>(file, RulesKey);
        answers = Read<Dictionary<string, int>>(file, AnswersKey);
        formerAnswers = Read<Dictionary<string, int>>(file, FormerAnswersKey);
        inventory = Read<List<InventoryEntryFrom>>(file, InventoryKey);
        history = Read<List<HMManager.History>>(file, HistoryKey);
        // The configuration decides which towns are read, so a save without a key for one of them
        // is refused. The key is the bare enum name, such as ASSISI.
        towns = HMManager.I.Towns.Towns.ToDictionary(
            town => town.TownID,
            town => Read<TownStatePersistent>(file, $"{town.TownID}")
        );
        // An absent key and a stored null both end as null, and Restore then computes a
        // personality.
        personality = file.Has(PersonalityKey) ? ReadNullable<CurrentPersonality>(file, PersonalityKey) : null;
        difficulty = ReadOr(file, DifficultyKey, MagicNumbersForBalancing.GameMode.NORMAL);
        lastBattleWon = ReadOr(file, LastBattleKey, false);
        // Stays last, since it reads the fields assigned above.
        CheckThatItCanBePlayed();
    }

    /// <summary>The run was saved on the map after a battle.</summary>
    public bool AtParty { get; }

    /// <summary>Puts the run being played into an empty file.</summary>
    public static void Write(KeyValueStore file, bool atParty)
    {
        file.Set(ChapterTitleKey, TurnState.LatestTheme);
        foreach (var field in StaticFields())
            file.Set(KeyOf(field), field.GetValue(null));
        file.Set(PointsKey, LatestPoints);
        foreach (var unit in PlayerStateUnits.UnitInstances)
            file.Set(UnitKeyPrefix + unit.Id(), unit.GetPersistence());
        file.Set(ChaptersKey, StoryState.PreviouslyActiveChapters);
        file.Set(VisitsKey, StoryState.CharacterVisited);
        file.Set(RulesKey, CurrentRulesLoader.CurrentRules);
        file.Set(AnswersKey, CurrentChosenAnswers);
        file.Set(FormerAnswersKey, PreviouslyChosenAnswers);
        file.Set(InventoryKey, GetFullInventory());
        file.Set(HistoryKey, ResourcesStory);
        // Towns are keyed by ID because their order in AllTowns is shuffled anew on each load. The
        // map must have been dealt before this, or the save lacks the town keys that reading
        // demands.
        foreach (var town in CurrentTownsLoader.AllTowns)
            file.Set($"{town.Config.TownID}", town.GetPersistence());
        file.Set(PersonalityKey, LatestPersonality);
        file.Set(DifficultyKey, HMManager.I.MNFB.Mode);
        file.Set(LastBattleKey, HMManager.I.LastBattleWon);
        file.Set(AtPartyKey, atParty);
    }

    /// <summary>Makes this the run being played, between two turns.</summary>
    public void Restore()
    {
        // This leaves the chapter at PLOT until the next meditation picks one, so no rule is loaded twice.
        StoryState.Reset();
        // Follows Reset, which could otherwise undo the saved StoryState fields, and precedes the
        // assignments below, which have the last word.
        RestoreStatics();
        MenuManager.StartAfresh();
        HMManager.I.MNFB.Mode = difficulty;
        HMManager.I.LastBattleWon = lastBattleWon;

        LatestPoints = points;
        LatestPersonality = personality ?? ComputePersonality();
        ResourcesStory = history;
        // Units are enlisted anew from type and level, so the earlier selection is emptied as
        // well.
        PlayerStateUnits.UnitInstances = units.ConvertAll(unit => Enlist(unit.State, unit.Level));
        PiazzaManager.UnitsSelected = [];
        // An empty list leaves Inventory as RestoreStatics left it.
        if (inventory.Count > 0)
            Inventory = inventory;

        StoryState.PreviouslyActiveChapters = chapters;
        StoryState.CharacterVisited = visits;
        StoryState.UnlockSlots();
        CurrentRulesLoader.CurrentRules = rules;
        PreviousAllRulesCount = rules.Count;
        CurrentChosenAnswers = answers;
        PreviouslyChosenAnswers = formerAnswers;

        // Without newGame, LoadTowns would return at once if a map existed and keep the old
        // TownState objects. The saved state is then laid over the freshly dealt towns.
        CurrentTownsLoader.LoadTowns(newGame: true);
        foreach (var town in CurrentTownsLoader.AllTowns)
            town.SetPersistence(towns[town.Config.TownID]);
        TurnState.TOWN_ID = TownsConfig.TownId.UNDEFINED;
    }

    /// <summary>
    /// A public static field added to one of these classes is saved and restored without further
    /// code; properties and private fields are not. Constants would be picked up too, and
    /// RestoreStatics cannot set those.
    /// </summary>
    private static IEnumerable<FieldInfo> StaticFields() =>
        new[] { typeof(QuillaneVars), typeof(StoryState), typeof(PlayerState) }.SelectMany(type =>
            type.GetFields(BindingFlags.Public | BindingFlags.Static)
        );

    /// <summary>
    /// Gives, for example, HM.PlayerState_Inventory. Renaming the field, its class or the namespace
    /// changes the key, and older saves then no longer supply the value.
    /// </summary>
    private static string KeyOf(FieldInfo field) => $"{field.DeclaringType!.FullName}_{field.Name}";

    private void RestoreStatics()
    {
        foreach (var field in StaticFields())
        {
            // A field that is newer than the save keeps the value it has.
            if (statics.TryGetValue(field, out var value))
                field.SetValue(null, value);
            else
                Log.Warning($"{KeyOf(field)} not found");
        }
    }
}
