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
    private const float OpeningDistance = 9;
    private const float OpeningY = -2;
    private const float FieldOfView = 70;

    public static void Build()
    {
        var scene = Furniture.Install();
        Stage.Scene.Get<SelectablesGroup>()!.SidewaysCost = 2;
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
            At = new(-750, -480),
            Width = 370,
            Colour = Palette.Lapis,
            Starter = true,
        };
        var next = new Button(Label.MAP_TOWN_MANAGE, map.Next)
        {
            Name = "Next",
            At = new(200, -480),
            Width = 420,
            Starter = true,
        };
        (map.BackToPiazza, map.NextButtonOk, map.NextButtonManageTitle) = (
            back,
            next.LeadsOn(),
            next.SpriteButton.GetLabel()!
        );
        scene.Interface.Add([
            map.ReadableModeBlocker = new Scrim(0).Hidden(),
            map.CenterSpot = new Sprite("map/spot").Hidden(),
            new Panel(Frames.Scroll, at: (-270, 404), size: (1300, 96))
            {
                (map.Title = new Caption { Height = 60, FontSize = 34 }),
            },
            map.InteractiveModeVfx = Key(),
            map.Nav = Navigation(map).Hidden(),
            // Over the middle of the steering buttons, and clear of them.
            map.NowSaving = new Caption
            {
                At = new(-290, -388),
                FontSize = 38,
                Halo = Palette.White,
                HaloWidth = 7,
                // On a slip of its own, or the towns and their names beneath would be read through it.
                Holds = { new Plate(Frames.Note, (800, 66)) { Order = -1 } },
            },
            back,
            next,
        ]);
        map.Info = TownInfoLayout.Build(scene, chart);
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
        new(gap: 10, at: (-290, -484))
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
