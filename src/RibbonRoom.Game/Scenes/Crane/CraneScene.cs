/*
 * Assembles the scene around one GameMaster object, to which nearly all the logic is attached and
 * at which the buttons' bindings point. RegisterTemplates has to run before a stage or the help
 * page is loaded; RibbonRoomGame does so while it opens the resources. Build then makes the bare
 * master first, next the panel that binds to it, then the points that display through the panel,
 * and last the components that need all of these.
 */
using RibbonRoom.Game.Crane;
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>The crane game: its game master and its controls. The stage is put up from a template once it runs.</summary>
internal static class CraneScene
{
    public static void RegisterTemplates(ResourceStore resources)
    {
        var kit = new Kit(resources);
        // The store is given functions, so a page or stage is built when it is loaded and not at
        // registration.
        resources.Register(CranePopUps.HelpPath, () => CraneHelp.Page(kit));
        // Stages count from 1 and plans from 0: the plan at index 0 becomes stage 1.
        foreach (var (index, plan) in StagePlan.All.Index())
            resources.Register(GameOperation.StagePath(index + 1), () => new StageBuilder(kit, plan).Build());
    }

    public static IEnumerable<SceneObject> Build(Kit kit, GameSettings settings, IAdsService? ads)
    {
        var master = new SceneObject("GameMaster") { Tag = CraneTags.GameMaster, SortingLayer = Sorting.Cover };
        var (canvas, popups, cover) = (Kit.Canvas("Canvas"), Kit.Canvas("PopUpCanvas", Sorting.Popup), Kit.Cover(closed: true));
        var panel = new SidePanel(kit, master);
        var points = new CranePoints
        {
            ChocolateTime = 300,
            TimeGraph = panel.RefillGauge,
            NextChocolate = panel.NextChocolate,
            TimesText = panel.TimesText.Get<TextRenderer>(),
            ChocolateIcons = panel.Chocolates,
        };
        // The arguments are evaluated in order, but the master gets these components only after
        // the last one is made. What ControlsBuilder and PopUpCards receive is therefore a master
        // still without them, which is enough for a binding that only keeps it.
        master.With(
            new SceneChange
            { NowScene = SceneChange.StaysCovered, NextSceneName = SceneNames.CraneGame, LoadWall = cover.Get<Renderer>() },
            new BoxCollider(Kit.WholeScreen.Transform(Matrix3x2.CreateScale(Kit.CanvasScale))) { Enabled = false },
            new WayHome(),
            new GameOperation
            { NewGameVer = 1, StageType = StagePlan.All.Count + 1, ChangeTime = 1800, TimeGauge = panel.TimeGauge },
            points,
            ControlsBuilder.Build(kit, master, canvas, panel, points),
            new CraneSounds
            {
                UFOaudioSource = master.Add(Kit.Sound("Motor")),
                GETaudioSource = master.Add(Kit.Sound("Prize")),
                GET2audioSource = master.Add(Kit.Sound("DashItem")),
            },
            new PopUpCards(kit, master).Build(popups, panel.TimeGaugeWall));
        var (wall, chocolate) = VideoScreens.Reward(popups);
        // Without an ad service a clip built on the pop-up canvas takes its place, and
        // RewardedVideos works with either.
        master.Add(new RewardedVideos(ads ?? VideoScreens.Clip(kit, popups), settings.AdsId)
        {
            ADPoints = chocolate,
            ADPointsWall = wall,
            UIHIDEButtom = panel.Tab,
        });
        var music = new AudioSource(ResourcePaths.Tune("Crane")) { Loop = true, PlaysOnStart = true, Volume = BGMControl.Soft };
        var camera = Kit.Camera(isSideways: true).With(music, new FadingTune(cover.Get<Renderer>(), seconds: 0.8f));
        return [camera, master, PrizeLists(kit, master), canvas, popups, cover];
    }

    /// <summary>The two accessory lists hold the same parts, so only one of them offers prizes.</summary>
    private static SceneObject PrizeLists(Kit kit, SceneObject master) => new SceneObject("PrizeLists")
        .With(PartsCategories.All
            .Where(category => category != PartsCategory.Accessorie2)
            .Select(category => new Partsselect(category, kit.Catalogue) { GameMaster = master }))
        .With(new Stampselect(kit.Catalogue) { GameMaster = master });
}
