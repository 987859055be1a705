using static HM.PlayerState;

namespace HM;

// The hall of saints: one for each finished run.
public sealed partial class StartManager
{
    private const string NoPet = "PET__HELP";

    public SpriteButton AllSaints = null!;
    public Caption PlaceholderSaints = null!;
    public Node AllSaintsPanel = null!,
        FocusedSaintPanel = null!,
        FocusedSaintCrown = null!;
    public DeadSaint[] DeadSaints = [];
    public Text FocusedSaintName = null!,
        FocusedSaintFeatures = null!;
    public Sprite FocusedSaintPersonality = null!,
        FocusedSaintPet = null!;

    /// <summary>Fills an empty hall with two samples, in a development build.</summary>
    public static bool ShowFakeSaints { get; set; }

    public static string SaintFeatures(SaintRun run)
    {
        var year = SaintRun.YearOfDeath + run.YearsToSanctity;
        // The file may have been edited, and the calendar must not be the thing that minds.
        var feast = new DateTime(Math.Clamp(year, 1, 9000), 1, 1).AddDays(Math.Clamp(run.DayOfDeath - 1, 0, 999));
        QuillaneVars.PARAM_1 = run.LatestBattleAt.Length > 0 ? run.LatestBattleAt : "NOWHERE";
        QuillaneVars.PARAM_2 = $"{run.YearsToSanctity}";
        QuillaneVars.PARAM_3 = $"{year}";
        QuillaneVars.PARAM_4 = Dates.DayAndMonth(feast).TrimStart('0');
        QuillaneVars.PARAM_5 = HMManager.I.PersonalityConfigs.GetPersonalityName(run.LatestPersonality);
        return QuillaneI18n.TLabel(run.Won ? Label.SAINT_END_WON : Label.SAINT_END);
    }

    public void OpenSaints() => Raise(AllSaintsPanel);

    public void CloseSaints() => Lower(AllSaintsPanel);

    public void OpenSaint(string name)
    {
        if (SaintRun.GetRun(name) is not { } run)
            return;
        (FocusedSaintName.Value, FocusedSaintFeatures.Value) = (run.NameUsed, SaintFeatures(run));
        FocusedSaintPersonality.Picture = EmblemOf(run);
        var pet = PetPortrait(run.Pet, HMManager.I.UISpritesConfig);
        FocusedSaintPet.Picture = pet is null ? null : Pictures.Get(pet);
        FocusedSaintPet.Active = pet is not null;
        FocusedSaintCrown.Active = run.Won;
        FocusedSaintPanel.Active = true;
    }

    public void CloseSaint() => FocusedSaintPanel.Active = false;

    /// <summary>None for a saint who kept no pet: the record then holds a pet without a name.</summary>
    internal static string? PetPortrait(string pet, UISpritesConfig pictures) =>
        pet.StartsWith("PET_") && pet != NoPet ? pictures.GetSpriteByIDOrDefault(pet, null) : null;

    private static Picture EmblemOf(SaintRun run) =>
        Pictures.Get(
            HMManager.I.PersonalityConfigs.GetSpriteForPersonality(
                run.LatestPersonality,
                SpritesForPersonalities.ImageType.TRANSPARENT
            )
        );

    private static void AddSampleSaints() =>
        SaintRuns.AddRange([
            SaintRun.CreateSaintRun("Ginepro", 7, PersonalityConstant.PACIFIST, "Gubbio", 32, "PET_WOLF_HELP"),
            SaintRun.CreateSaintRun("Masseo", 212, PersonalityConstant.GUELPH, "Siena", 277, "PET_CAT_HELP"),
        ]);

    private int Niches => DeadSaints.Length;

    /// <summary>When there are more saints than niches, the oldest make room.</summary>
    private void FillHall()
    {
        var shown = SaintRuns.TakeLast(Niches).ToList();
        foreach (var (i, niche) in DeadSaints.Index())
        {
            niche.Open.Node.Active = i < shown.Count;
            niche.Vacancy.Active = i >= shown.Count;
            if (shown.ElementAtOrDefault(i) is not { } run)
                continue;
            (niche.Name.Value, niche.Features.Value, niche.Personality.Picture) = (
                run.NameUsed,
                SaintFeatures(run),
                EmblemOf(run)
            );
            niche.Open.onClick = () => OpenSaint(run.NameUsed);
        }
        // Beside an empty niche the mason's promise, and in a full hall how the newest is made room for.
        PlaceholderSaints.Show(shown.Count < Niches ? Label.SAINTS_ROOM_FOR_MORE : Label.SAINTS_HALL_FULL);
        PlaceholderSaints.Active = shown.Count > 0;
    }

    private void OfferHall()
    {
        AllSaints.EnableOrDisable(SaintRuns.Count > 0);
        if (SaintRuns.Count == 0 || !JustBecameSaint)
            return;
        JustBecameSaint = false;
        AllSaintsPanel.Active = true;
        OpenSaint(SaintRuns[^1].NameUsed);
        CameraMoveIn();
    }
}
