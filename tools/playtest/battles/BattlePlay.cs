using HM;
using static HM.ConfrontationDataAndActions;

namespace Hallowmark.Playtesting;

/// <summary>The steps of a battle, as a player takes them.</summary>
public static class BattlePlay
{
    private static ConfrontationManager Battle => ConfrontationManager.I;

    extension(Playtest game)
    {
        /// <summary>Starts the game, on a bare playtest, with the march behind it and the town's gate ahead.</summary>
        public Playtest ArriveAt(BattlePlan plan) =>
            game.SetOutFor(plan).StartGame(nameof(HMManager.Scene.Confrontation));

        /// <summary>Prepares the run, and has the next scene to be loaded skip its march.</summary>
        public Playtest SetOutFor(BattlePlan plan)
        {
            HMManager.EnsureRoot();
            plan.PrepareRun();
            Stage.SceneChanged += SkipTheMarch;
            return game;

            void SkipTheMarch(string from, string to)
            {
                Stage.SceneChanged -= SkipTheMarch;
                (Battle.JumpPickingUnits, Battle.ExactDeployDebug) = (true, plan.Followers.Length);
            }
        }

        /// <summary>From the gate until the units stand in their column and take orders.</summary>
        public Playtest EnterSquare() =>
            game.Click(Label.INTRO_ENTER_TOWN).RunUntil(() => Battle.State >= ConfrontationState.TUTORIAL).Run(2.5f);

        /// <summary>Presses the cell's paving, or the unit that stands on it by its figures.</summary>
        public Playtest ClickCell(int x, int y) => game.Click(ButtonOf(ConfrontationGridManager.GetCellAt(x, y)!));

        /// <summary>Presses the unit by its figures, once it stands still.</summary>
        public Playtest ClickUnit(UnitStateInstance unit) =>
            game.RunUntil(() => !unit.GetDrawer()!.IsMoving).Click(unit.GetDrawer()!.Hotspot.Button);

        /// <summary>Holds the pad's trigger, leans the stick towards a control on the wheel, and lets both go.</summary>
        public Playtest LeanTo(SpriteButton control)
        {
            var lean = Vector2.Normalize(ControlsManager.I.Controls.Get<RadialController>()!.validSpriteBts[control]);
            var (across, along) = (
                lean.X > 0 ? Control.RightStickRight : Control.RightStickLeft,
                lean.Y > 0 ? Control.RightStickUp : Control.RightStickDown
            );
            // One lean of the stick, though it moves along both of its axes.
            game.Hold(Control.LeftTrigger)
                .Hold(across, Math.Abs(lean.X))
                .Send(InputEvent.Set(along, Math.Abs(lean.Y), Playtest.Pad))
                .Run(0.3f);
            return game.Release(Control.LeftTrigger).Release(across).Release(along);
        }

        /// <summary>A power by the key written on its button, or on the pad by the wheel.</summary>
        public Playtest CastByKey(SpriteButton power)
        {
            if (game.Hands == Hands.Pad)
                return game.LeanTo(power);
            var controls = ControlsManager.I;
            return game.Press(
                power == controls.Bless ? Control.B
                : power == controls.Curse ? Control.C
                : Control.T
            );
        }

        /// <summary>Presses Go, which is also Pause.</summary>
        public Playtest Go() => game.Click(ControlsManager.I.Go);

        /// <summary>Watches until something is so or the battle is over, and says Go whenever it stops.</summary>
        public Playtest FightUntil(Func<bool> enough)
        {
            bool Done() => Battle.State > ConfrontationState.AUTO_BATTLE || enough();
            bool Stopped() => Battle.CRState != ConfrontationRuntimeState.GO;
            while (!Done())
            {
                if (Stopped())
                    game.Go();
                game.RunUntil(() => Done() || Stopped(), progress: PointsOnTheField);
            }
            return game;
        }

        public Playtest FightToTheEnd() => game.FightUntil(() => false);
    }

    /// <summary>What a person presses for a cell: the figures of whoever stands on it, else its paving.</summary>
    public static SpriteButton ButtonOf(CellForUnit cell) =>
        cell.UnitStandingHere()?.GetDrawer()?.Hotspot.Button ?? cell.SelectButton;

    public static long PointsOnTheField()
    {
        var points = 0;
        foreach (var drawer in Battle.AllUnitDrawers)
        foreach (var member in drawer.Usi!.HpUnits)
            points += member.Points;
        return points;
    }
}
