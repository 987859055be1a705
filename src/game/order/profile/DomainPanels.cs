/*
 * Switches between the profile's sections by index, where button i belongs to section i. OnStart
 * checks that pairing, wires the clicks and opens the first section without a sound. ActivateTab
 * changes visibility and marking alone, so whoever opens a tab fills its contents separately, as
 * PlayerProfile.OpenTabs does.
 */
namespace HM;

/// <summary>The profile's tabs: one section shows at a time, and its button is marked.</summary>
public sealed class DomainPanels : Singleton<DomainPanels>
{
    public SpriteButton[] tabButtons = [];
    public Node[] tabContents = [];
    public Colour selectedButtonColor = Colour.Rgb(0xF0BE3C);
    public Colour unselectedButtonColor = Palette.Vellum;

    public void ActivateTab(int index)
    {
        // A bad index is logged and leaves the present tab as it was.
        if (index < 0 || index >= tabContents.Length)
        {
            Log.Error($"Invalid tab index: {index}");
            return;
        }
        foreach (var (i, button) in tabButtons.Index())
        {
            tabContents[i].Active = i == index;
            SetButtonColor(button, i == index ? selectedButtonColor : unselectedButtonColor);
            button.ButtonBorder?.Visible = i == index;
        }
    }

    public void OnTabButtonClicked(int index)
    {
        ActivateTab(index);
        HMAudioManager.PlayFx("TRANS_MENU1");
    }

    public static void SetButtonColor(SpriteButton? button, Colour color) => button?.SetDefaultColor(color);

    protected override void OnStart()
    {
        if (tabButtons.Length == 0 || tabButtons.Length != tabContents.Length)
        {
            Log.Error("Number of tab buttons and content sections must be the same and greater than zero.");
            return;
        }
        // The loop variable is new on every pass, so each handler keeps its own index.
        foreach (var (i, button) in tabButtons.Index())
            button.onClick += () => OnTabButtonClicked(i);
        ActivateTab(0);
    }
}
