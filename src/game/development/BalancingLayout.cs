/*
 * Lays out the balancing panel and wires it to a new BalancingDebug. Build stores each selector,
 * toggle and field in the component while placing it, and binds the buttons to the component's
 * methods. The small helpers Choice, Number and Line keep the rows alike. The panel is not hidden
 * here: the component's OnStart does that.
 */
using static HM.DevelopmentScenes;

namespace HM;

/// <summary>The development build's balancing panel: a town and units to fight with, and the next game's start.</summary>
internal static class BalancingLayout
{
    public static BalancingDebug Build(Furniture scene)
    {
        var panel = new BalancingDebug();
        // ToList matters, because units is walked twice, for Force and for the column. A lazy
        // query would make new steppers the second time, and the panel would read ones that are
        // not on screen. "Unit 1" becomes Force[0], and "Unit 5" becomes Force[4], the last slot
        // that SaveAndJump reads.
        var (town, units) = (Choice("Town"), Enumerable.Range(1, 5).Select(slot => Choice($"Unit {slot}")).ToList());
        (panel.JumpTown, panel.Force) = (town.Selector, [.. units.Select(unit => unit.Selector)]);
        panel.OpenAndClose = SmallButton("Balancing", panel.Close, 220).Placed(-830, -500);
        panel.Root = new Modal(Frames.Parchment, size: (1500, 900), onBack: panel.Close)
        {
            new Heading("Balancing"),
            new Row(gap: 80)
            {
                new Column(gap: 10)
                {
                    town,
                    Line("Fight with these", panel.DoForce = new Toggle("Force units")),
                    units,
                    SmallButton("To the battle", panel.SaveAndJump, 320),
                    new Row(gap: 10)
                    {
                        SmallButton("To the piazza", panel.JumpToPiazza, 290),
                        SmallButton("To the map", panel.JumpToMap, 290),
                    },
                },
                new Column(gap: 10)
                {
                    Line("Towns owned", panel.TownsOwned = Number("Towns owned")),
                    Line("Chapters played", panel.StoriesPlayed = Number("Chapters played")),
                    Line("Food", panel.Food = Number("Food")),
                    Line("Charisma", panel.Charisma = Number("Charisma")),
                    Line("Rome as well", panel.AlsoRome = new Toggle("Rome as well", 200)),
                    SmallButton("For the next new game", panel.ForceDomain, 440),
                    (
                        panel.Info = new Paragraph
                        {
                            FontSize = 26,
                            Width = 520,
                            Height = 90,
                        }
                    ),
                },
            },
            new CloseButton(panel.Close),
        };
        // The opening button stands beside Root rather than inside it, so it can still be pressed
        // while Root is inactive.
        scene.Interface.Add(new Node("Balancing") { panel, panel.OpenAndClose, panel.Root });
        return panel;
    }

    private static Stepper Choice(string name)
    {
        var stepper = new Stepper(name, 640);
        // The stepper must contain a Text: if Find came back with null, this line would throw.
        stepper.Find<Text>()!.Tag = RawTag;
        return stepper;
    }

    /// <summary>
    /// Four characters allow at most 9999, so a typed number cannot overflow the int that
    /// ForceDomain parses.
    /// </summary>
    private static TextField Number(string name) => new(name, 200) { MaxLength = 4 };

    private static Row Line(string words, Box control) =>
        new()
        {
            new Caption(words) { Width = 300, Align = Align.Left },
            control,
        };
}
