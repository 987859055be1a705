/*
 * Turns one FoodForecast into the piazza's figures and words. UpdateProjections takes the
 * forecast, has Explain write the texts and sends the numbers through RollTo; ShowCompactInfo and
 * ShowFullInfo both call it before they show anything. The compact panel and both pages are
 * refreshed together, whichever is in view, so FoodForecastLayout has to fill the fields first.
 * The pages lead from ShowFullInfo through CloseFullInfoA to CloseFullInfoB, and either can leave
 * for the lesson instead. The rolling dictionary is shared by the rolls and holds one entry for
 * each text in motion.
 */
using static Quillane.QuillaneI18n;

namespace HM;

/// <summary>The piazza's food forecast: a compact panel of figures, and two pages that explain them.</summary>
public sealed class FoodComparer : Singleton<FoodComparer>
{
    private static readonly Colour PositiveBalance = Colour.Rgb(0x2F5A3B);
    private static readonly Colour NegativeBalance = Palette.Vermilion;

    public Box CompactPanel = null!;
    public Text CompactStorageValue = null!;
    public Text CompactGainValue = null!;
    public Text CompactNeedMinValue = null!;
    public Text CompactNeedMaxValue = null!;
    public Text CompactDeltaValue = null!;
    public SpriteButton OpenFull = null!;

    public Node FullPanelA = null!;
    public Text Gain = null!;
    public Text Losing = null!;
    public Text Believers = null!;
    public SpriteButton OpenFullPanelB = null!;

    public Node FullPanelB = null!;
    public Text Storage = null!;
    public Text MinMax = null!;
    public Text GainValue = null!;
    public Text NeedMin = null!;
    public Text NeedMinValue = null!;
    public Text NeedMax = null!;
    public Text NeedMaxValue = null!;
    public Text DeltaValue = null!;
    public SpriteButton CloseFullInfoBButton = null!;

    /// <summary>Where each figure that is rolling should come to rest.</summary>
    private readonly Dictionary<Text, (int Value, Action? Callback)> rolling = [];

    private static PiazzaManager Piazza => PiazzaManager.I;

    public void ShowCompactInfo(bool enableOpenFullPanel)
    {
        UpdateProjections();
        Piazza.ShowCompactFoodPanel(CompactPanel);
        FullPanelA.Active = FullPanelB.Active = false;
        OpenFull.Node.Active = enableOpenFullPanel;
        TransitionManager.I.CloseOverlay();
    }

    public void UpdateProjections()
    {
        var forecast = FoodForecast.For(PlayerStateUnits.UnitInstances, PiazzaManager.UnitsSelected);
        Explain(forecast);

        RollTo(CompactStorageValue, forecast.Stored);
        RollTo(CompactGainValue, forecast.Gain);
        RollTo(CompactNeedMinValue, forecast.NeedMin);
        RollTo(CompactNeedMaxValue, forecast.NeedMax);
        RollTo(GainValue, forecast.Gain);
        RollTo(NeedMinValue, forecast.NeedMin);
        RollTo(NeedMaxValue, forecast.NeedMax);

        // Ten mouths in four units make three members a unit, rounded up. If a column can hold all
        // four, the least need is 2 * 3 + 10 = 16 and the most 4 * 3 + 10 = 22, so 12 stored and 5
        // gained leave 17 - 19 = -2, in the negative colour. Zero takes the positive one.
        var balance = forecast.Balance;
        CompactDeltaValue.Colour = DeltaValue.Colour = balance < 0 ? NegativeBalance : PositiveBalance;
        // A format of two parts puts zero with the positives, so an even balance reads +0 here;
        // the compact figure has a third part and reads 0.
        DeltaValue.Value = $"{balance:+0;-0}";
        // A shortfall is shown as one, and not only in red.
        RollTo(CompactDeltaValue, balance, () => CompactDeltaValue.Value = $"{balance:+0;-0;0}");
    }

    /// <summary>A figure that is already right stays, and does not call back.</summary>
    public void RollTo(Text text, int valueTo, Action? callback = null)
    {
        // While a text rolls, a new request only replaces its goal and callback, and the replaced
        // callback never runs. If 8 is asked for during a roll from 0 to 5, that roll still ends
        // at 5, and Settle then starts another to 8.
        if (rolling.ContainsKey(text))
        {
            // Two rolls at once would end on whichever is slower, which may be the stale one.
            rolling[text] = (valueTo, callback);
            return;
        }

        // A leading sign parses, so a compact balance of +5 counts as 5 and stays put when the
        // forecast is the same. Text that is not a whole number counts as 0.
        var shown = int.TryParse(text.Value, out var number) ? number : 0;
        if (shown == valueTo)
            return;

        rolling[text] = (valueTo, callback);
        TFX.RollToScore(
            new()
            {
                textComponent = text,
                start = shown,
                end = valueTo,
                step = 1,
                format = "0;-0;0",
                stepDuration = 0.02f,
                ShowOnlyEnd = true,
                callback = Settle,
            }
        );

        void Settle()
        {
            // The entry goes before anything else is called: were it still there, the RollTo below
            // would take the text for one in motion, record the goal and start no roll.
            rolling.Remove(text, out var wanted);
            if (wanted.Value == valueTo)
                wanted.Callback?.Invoke();
            else
                RollTo(text, wanted.Value, wanted.Callback);
        }
    }

    public void ShowFullInfo()
    {
        UpdateProjections();
        Piazza.ShowPet();
        (FullPanelA.Active, FullPanelB.Active) = (true, false);
        SelectablesGroupManager.FocusWhenInReach(OpenFullPanelB);
        if (!TransitionManager.I.Overlays)
            TransitionManager.I.OpenOverlay();
        Piazza.SidePanels.ScaleTo(0.95f, 1).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Turns from the first page to the second; the overlay stays open, since the forecast is still
    /// being read.
    /// </summary>
    public void CloseFullInfoA()
    {
        (FullPanelA.Active, FullPanelB.Active) = (false, true);
        SelectablesGroupManager.FocusWhenInReach(CloseFullInfoBButton);
    }

    /// <summary>
    /// Both pages have this as their way back, so it hides the two of them without asking which was
    /// open.
    /// </summary>
    public void CloseFullInfoB()
    {
        Piazza.HidePet();
        FullPanelA.Active = FullPanelB.Active = false;
        Piazza.ShowPanels();
        TransitionManager.I.CloseOverlay();
    }

    public void CloseFullInfoAOpenConquer() => LeaveForTheLesson(FullPanelA);

    public void CloseFullInfoBOpenConquer() => LeaveForTheLesson(FullPanelB);

    private static void LeaveForTheLesson(Node page)
    {
        page.Active = false;
        Piazza.CIM.DoOpenOnConquer();
    }

    private void Explain(FoodForecast forecast)
    {
        // These shared variables are set before any label is fetched, so that a text which draws
        // on them gets this forecast and not the one before.
        QuillaneVars.CURRENT_FOOD = forecast.Stored;
        QuillaneVars.TOTAL_FOLLOWERS = forecast.Followers;
        QuillaneVars.TOTAL_FOLLOWERS_CANDIDATES = forecast.Candidates;
        QuillaneVars.FOOD_NEEDED_MIN = forecast.NeedMin;
        QuillaneVars.FOOD_NEEDED_MAX = forecast.NeedMax;
        QuillaneVars.FOOD_NEEDED_DELTA = forecast.Balance;

        var holdsTowns = CurrentTownsLoader.TownsConquered() > 0;
        QuillaneVars.FOOD_GAIN = $"{forecast.Gain}";
        Gain.Value =
            TLabel(Label.PIAZZA_GAINING_INFO)
            + (
                holdsTowns
                    ? "\n\n" + TLabel(Label.PIAZZA_GAINING_DOMAIN_INFO)
                    : "\n" + TLabel(Label.PIAZZA_GAINING_NO_DOMAIN_INFO)
            );
        Losing.Value = TLabel(Label.PIAZZA_LOSING_INFO);
        Believers.Value = TLabel(Label.PIAZZA_BELIEVERS_TO_FOLLOWERS);
        Storage.Value = TLabel(Label.PIAZZA_STORAGE_INFO);
        MinMax.Value = TLabel(Label.PIAZZA_PROJECTIONS);
        // Each case names the column it counts, for two cases of "a unit or two" and "as long as can be" read alike.
        NeedMin.Value = Storybook.Say(Label.PIAZZA_NEED_MIN, forecast.FewestMarching);
        NeedMax.Value = Storybook.Say(Label.PIAZZA_NEED_MAX, forecast.MostMarching);
    }
}
