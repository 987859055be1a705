/*
 * Builds everything that ThrowManager shows and wires it into that manager's fields. The panel
 * goes into the scene's dialogs and the rain of sparks into its world, while the flight, the
 * baggage note and the manager itself are returned in one node. ThrowManager fills in pictures and
 * texts later, so the icons here start empty. The manager must be created first, because the other
 * parts are stored in it or read from it.
 */
namespace HM;

/// <summary>What the saint may throw: the things on offer, the baggage they come from, and the arc they fly on.</summary>
internal static class ThrowLayout
{
    /// <summary>
    /// Sets both the slots in the panel and the pictures in the baggage note.
    /// </summary>
    private const int Offered = 3;
    private const float ArcHeight = 420;
    private const float Height = 680;

    private static readonly Vector3 OverTheDefenders = new(1.6f, 1.9f, 0);

    public static Node Build(Furniture scene)
    {
        var throws = new ThrowManager();
        // Must come before the panel, whose row takes the node of each slot.
        throws.Items = [.. Enumerable.Range(1, Offered).Select(Slot)];
        scene.Dialogs.Add(
            // Between the tallies and under the roster, so that it cuts across none of them.
            throws.Panel = new Modal(
                Frames.Parchment,
                (ScoreLayout.RoomBetween, Height),
                at: (0, ScoreLayout.Foot - 12 - Height / 2),
                onBack: () => ControlsManager.I.DoCloseThrow(),
                dim: 0.25f,
                gap: 10
            )
            {
                (throws.Title = new Heading()),
                new Paragraph(Label.THROWING_ITEM_EXPLAINED) { FontSize = 30 },
                new Row(gap: 20, packed: true) { throws.Items.Select(item => item.Node) },
                new CloseButton(() => ControlsManager.I.DoCloseThrow()) { Name = "Close throw" },
            }
        );

        // Stays inactive until the item lands. It plays on being shown, so ThrowManager starts a
        // burst by activating it.
        var rain = new Particles("hud/spark")
        {
            Position = OverTheDefenders,
            Burst = 16,
            Lifetime = (0.8f, 1.1f),
            StartSize = (0.5f, 0.75f),
            StartSpeed = (1.6f, 3.2f),
            Gravity = new(0, -3.6f, 0),
            Spin = (-260, 260),
            Order = 5,
            PlaysWhenShown = true,
            Active = false,
        };
        scene.World.Add(throws.ItemExplodingPS = rain);
        // The same particles again, listed here so that ThrowManager can give them the picture of
        // the thrown item.
        throws.ItemRendererPlaceholderWrapper = [rain];

        throws.ItemPlaceholder = new Icon(null, 84);
        throws.ItemPlaceholderWrapper = new Sprite("hud/glory")
        {
            Size = new(130),
            At = SaintLayout.Hand,
            Active = false,
        }.With(throws.ItemPlaceholder);
        return new Node("Throws") { throws.ItemPlaceholderWrapper, Flight(throws, rain), Baggage(throws), throws };
    }

    private static UnitInventoryItem Slot(int number)
    {
        var slot = new UnitInventoryItem();
        var button = new Button(Label.CONTROL_THROW) { Name = $"Throw item {number}", Starter = number == 1 };
        slot.Throw = button;
        // The plate needs no variable: the slot is a component inside it, and callers reach the
        // plate as the slot's Node.
        _ = new Plate(Frames.Card, (354, 446), gap: 4)
        {
            (slot.Icon = new Icon(null, 116)),
            (slot.Title = new Heading { FontSize = 38 }),
            (slot.Label = new Paragraph { FontSize = 28 }),
            button,
            new Gap(6),
            slot,
        };
        return slot;
    }

    private static Node Flight(ThrowManager throws, Node target)
    {
        var item = throws.ItemInFlight = new Icon(null, 140) { Visible = false };
        // Half the delay is spent waiting and half flying. With 1.1 s the item leaves at 0.55 s
        // and lands at 1.1 s, just as ThrowManager sets off the burst. The delay is read once,
        // here, so a later change to it would shift the burst but not the flight.
        var windUp = throws.ExplodingDelay / 2;
        var flight = new Timeline(clip => clip.Wait(windUp).Then(Tweens.Between(0, 1, windUp, Fly).Eased(Ease.Linear)))
        {
            PlaysWhenShown = true,
            InRealTime = true,
        };
        return throws.ItemExploding = new Node("Flight") { item, flight }.Hidden();

        void Fly(float t)
        {
            // A straight line from hand to target plus a parabola that is zero at both ends. At t
            // = 0.5 it adds 2 × 420 × 0.25 = 210, so the peak is half of ArcHeight. The target's
            // screen point is worked out anew at each step, so the item still lands on it if the
            // camera moves.
            item.At =
                Vector2.Lerp(SaintLayout.Hand, View.PointOf(target), t) + new Vector2(0, 2 * ArcHeight * t * (1 - t));
            (item.Angle, item.Visible) = (-540 * t, t is > 0 and < 1);
        }
    }

    private static Node Baggage(ThrowManager throws)
    {
        throws.InventoryPanelPlaceholders = [.. Enumerable.Range(0, Offered).Select(_ => new Icon(null, 84))];
        var note = new Plate(Frames.Note, (360, 170), at: (-1180, -40), gap: 0)
        {
            new Heading(Label.THROWING_ITEM_BROUGHT) { FontSize = 36 },
            new Row(gap: 16, packed: true) { throws.InventoryPanelPlaceholders },
        };
        // Brings the note in from the left, from -1180 to -750. ThrowManager finds this timeline
        // by its type, and plays it forward and then backwards.
        note.Add(new Timeline(clip => clip.Then(note.MoveXTo(-750, 0.4f).Eased(Ease.OutBack))));
        return throws.InventoryPanelDemo = note.Hidden();
    }
}
