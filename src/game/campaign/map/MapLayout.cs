namespace HM;

/// <summary>The map scene: the chart under its camera, a title above, the key and the ways out below.</summary>
public static class MapLayout
{
    /// <summary>From here a pixel of the chart is a pixel of the screen.</summary>
    public const float RestingDistance = 7.7f;

    /// <summary>
    /// The map opens a little further back and south of Assisi than it rests, so that Rome, where the order is headed,
    /// is in the first view together with home and the towns a day's march away.
    /// </summary>
    private const float OpeningDistance = 9.8f;
    private const float OpeningY = -1;
    private const float FieldOfView = 70;

    /// <summary>The scroll under the top bar that carries the title.</summary>
    private const float TitleBand = 70;

    /// <summary>The beam along the bottom that carries the buttons.</summary>
    private const float Ledge = 104;

    private const float LedgeY = (Ledge - Viewport.Height) / 2;

    /// <summary>
    /// The part of the screen where the chart can be read: between the title and the buttons, which are solid bands
    /// from side to side, so that a town is either in full view or gone under an edge, never half hidden.
    /// </summary>
    public static Rect FreeArea { get; } =
        new(
            new(-Viewport.Width / 2, LedgeY + Ledge / 2),
            new(Viewport.Width / 2, Viewport.Height / 2 - TopBarLayout.Height - TitleBand)
        );

    public static void Build()
    {
        var scene = Furniture.Install();
        var towns = Stage.Scene.Get<SelectablesGroup>()!;
        (towns.SidewaysCost, towns.KeepsToQuarters) = (2, true);
        var chart = MapChart.Build();
        var map = new MapSceneManager
        {
            Map = chart,
            MapView = chart.Node,
            FixedTownLabelsSize = true,
            PathAnimationSpeed = 6,
        };
        scene.World.Add(chart.Node);
        scene.World.Add(map.ReadableModeVfx = new ScreenEffect("Dusk") { Vignette = 0.55f, Active = false });
        map.Director = CameraRig(scene, chart);

        var back = new Button(Label.MAP_BACK, map.ToPiazza)
        {
            At = new(-750, LedgeY),
            Width = 370,
            Colour = Palette.Lapis,
            Starter = true,
        };
        var next = new Button(Label.MAP_TOWN_MANAGE, map.Next)
        {
            Name = "Next",
            At = new(NextX, LedgeY),
            Width = 420,
            Starter = true,
        };
        // The map hands Next the ring itself once the turn is saved, and then only to a player who steps.
        (map.BackToPiazza, map.NextButtonOk, map.NextButtonManageTitle) = (
            back,
            next.LeadsOn(takesFocus: false),
            next.SpriteButton.GetLabel()!
        );
        var key = Key();
        scene.Interface.Add([
            map.ReadableModeBlocker = new Scrim(0).Hidden(),
            map.CenterSpot = new Sprite("map/spot").Hidden(),
            TitleScroll(map),
            new Node("Ledge")
            {
                new Sprite("kit/top-bar") { Angle = 180, Size = new(Viewport.Width, Ledge * 88 / 78) },
                new HitArea(Rect.Sized(Viewport.Width, Ledge)),
            }.Placed(0, LedgeY + 5),
            map.InteractiveModeVfx = key,
            map.Nav = Navigation(map).Hidden(),
            // Where Next will stand once the turn is saved.
            map.NowSaving = new Caption
            {
                At = new(NextX, LedgeY),
                Width = 440,
                Height = 60,
                FontSize = 34,
                Colour = Palette.Parchment,
            },
            back,
            next,
        ]);
        map.Info = TownInfoLayout.Build(scene, chart, key);
        scene.Dialogs.Add([map.MapIntro = Introduction(map), map.PhaseIntro = Phase(map)]);
        UnitCardLayout.Build(
            scene,
            new UnitCardUse
            {
                Selected = () => PiazzaManager.UnitsSelected,
                FollowsPreview = true,
                Opened = map.Director.CameraOffsetIn,
                Closed = map.Director.CameraOffsetReset,
            }
        );
        TopBarLayout.Build(scene);
        Stage.Scene.Add(new Node(nameof(MapSceneManager)) { map });
    }

    private const float NextX = 200;

    private static Panel TitleScroll(MapSceneManager map) =>
        new(Frames.Scroll, at: (0, FreeArea.Max.Y + TitleBand / 2 - 6), size: (Viewport.Width + 160, TitleBand + 24))
        {
            // Clear of the town's panel, which reaches up over the band's right end.
            (
                map.Title = new Caption
                {
                    At = new(-270, 0),
                    Width = 1280,
                    Height = 52,
                    FontSize = 34,
                }
            ),
        };

    private static MapDirector CameraRig(Furniture scene, MapManager chart)
    {
        var camera = scene.MainCamera;
        (camera.Perspective, camera.FieldOfView, camera.Z) = (true, FieldOfView, -RestingDistance);
        var controller = new Node("Camera controller")
        {
            new TransformConfiner
            {
                Min = new(MapChart.Bounds.Min + new Vector2(5), -6),
                Max = new(MapChart.Bounds.Max - new Vector2(4), 3),
                SoftFraming = new(2, 2, 0),
            },
        };
        var shot = new Shot("Map")
        {
            Follow = controller,
            Z = -1,
            Distance = OpeningDistance,
            FieldOfView = FieldOfView + 6,
            Damping = new(0.3f),
            Confines = MapChart.Bounds,
        };
        var navigator = new BoardNavigator(BoardNavigator.Mode.Map, shot, controller)
        {
            MinMaxZoomDistance = (7, 12),
            ZoomStepFactor = 0.6f,
            ExtraZoomFactorXDistance = 0.6f,
            PanSpeed = 1.8f,
            SetMapInteractable = chart.SetInteractable,
        };
        var director = new MapDirector
        {
            Vc = shot,
            VCController = controller,
            MapRoll = Rollers(scene),
            OpeningZToDuration = 1.6f,
            OpeningOrtosizeTo = FieldOfView,
            VCControllerOpeningY = OpeningY,
        };
        // The buttons' zoom comes on top of the wheel's; at half depth the two together stop short of blurring the land.
        scene.World.Add(
            new Node("Camera rig") { Scale = new(1, 1, 0.5f), Holds = { controller.With(shot), navigator, director } }
        );
        return director;
    }

    /// <summary>Two rolls of parchment part from the middle of the screen.</summary>
    private static Timeline Rollers(Furniture scene)
    {
        var (left, right) = (new Sprite("map/roll"), new Sprite("map/roll") { FlipX = true });
        var clip = new Timeline(clip => clip.Then(Tweens.Between(0, 1, 1.5f, Part).Eased(Ease.InOutCubic)));
        scene.Interface.Add(new Node("Rollers") { Order = 10, Holds = { left, right, clip } });
        return clip;

        void Part(float share)
        {
            right.X = (left.Size.X - 40) / 2 + share * (Viewport.Width / 2 + 60);
            left.X = -right.X;
            left.Active = right.Active = share < 1;
        }
    }

    private static Panel Key() =>
        new(Frames.Note, at: (-800, -240), size: (280, 364), gap: 0)
        {
            KeyLine("map/seal-weak", Label.MAP_KEY_WEAK),
            KeyLine("map/seal-middling", Label.MAP_KEY_MIDDLING),
            KeyLine("map/seal-strong", Label.MAP_KEY_STRONG),
            KeyLine("map/near", Label.MAP_KEY_NEAR),
            KeyLine("map/cardinal", Label.MAP_TOWN_CARDINAL),
            KeyLine("badges/pope", Label.POPE),
            KeyLine("badges/emperor", Label.EMPEROR),
            KeyLine("badges/merchants", Label.MERCHANTS),
        };

    private static Row KeyLine(string picture, Label meaning) =>
        new(gap: 10)
        {
            new Icon(picture, 36),
            new Caption(meaning)
            {
                Width = 194,
                Height = 41,
                FontSize = 26,
                Align = Align.Left,
            },
        };

    private static Row Navigation(MapSceneManager map) =>
        new(gap: 10, at: (-290, LedgeY))
        {
            Steering("icons/arrow-left", map.Director.PanLeft),
            Steering("icons/arrow-up", map.Director.PanTop),
            Steering("icons/arrow-down", map.Director.PanBottom),
            Steering("icons/arrow-right", map.Director.PanRight),
            Steering("icons/zoom-in", map.Director.ZoomIn),
            Steering("icons/zoom-out", map.Director.ZoomOut),
            Steering("icons/help", () => map.MapIntro.Active = true),
        };

    private static IconButton Steering(string icon, Action move) =>
        new(icon, move, 62) { InhibitTime = Pressable.BriefInhibit };

    private static Modal Introduction(MapSceneManager map) =>
        new(Frames.Parchment, size: (1240, 860), at: (0, -40), onBack: map.CloseIntro)
        {
            new Heading(Label.MAP_INTRO_TITLE),
            new Ivy(),
            Lesson("map/seal-weak", Label.MAP_INTRO_POWER),
            Lesson("map/near", Label.MAP_INTRO_MARCH),
            Lesson("icons/bread", Label.MAP_INTRO_FOOD),
            Lesson("map/cardinal", Label.MAP_INTRO_CARDINALS),
            new Button(Label.MAP_INTRO_CLOSE, map.CloseIntro) { Starter = true },
        };

    private static Row Lesson(string picture, Label words) =>
        new()
        {
            new Icon(picture, 76),
            new Paragraph(words)
            {
                Width = 1000,
                Height = 112,
                FontSize = 32,
                Align = Align.Left,
            },
        };

    private static Dialog Phase(MapSceneManager map) =>
        new()
        {
            new Plate(Frames.Lapis, (1300, 220)) { (map.PhaseText = new Heading { Height = 110, FontSize = 72 }) },
        };
}
