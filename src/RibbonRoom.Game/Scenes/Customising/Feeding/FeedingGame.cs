/*
 * Wires the feeding game from parts that reach each other by messages. The meal clock, the unlocks
 * and the RankKeeper sit on the camera, while the dish, its plate and the diner share one holder
 * that slides in and out with the top menu. A served dish tells the RankKeeper that a meal begins;
 * if the rating earns a rank, that sends the dish the new rank, and the celebration's button later
 * leads back through the RankKeeper to bring the food again.
 */
using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the feeding game: the dish on its plate, the meal clock, and the ranks that meals earn.</summary>
internal static class FeedingGame
{
    /// <summary>
    /// Becomes the clock's UnlockTime, by which MealDial divides, so it must stay above zero. A
    /// Startuptime of 30 fills 30 / 120, a quarter of the dial.
    /// </summary>
    private const int SecondsBetweenMeals = 120;

    /// <summary>The food hangs below the dish's pivot, so that it shrinks into her mouth and never covers her eyes.</summary>
    private static readonly Vector2 FoodCentre = new(0, -1.9f);

    /// <summary>
    /// The dish scales its child food by RestScale, but the plate is not scaled, so the offset is
    /// multiplied here. As both stand at DishImg.Place, the food then rests on the middle of the
    /// plate.
    /// </summary>
    private static readonly Vector2 PlateCentre = FoodCentre * FoodDrag.RestScale;

    public static void Build(Room room)
    {
        // The gifts' indices serve as ranks: RankKeeper takes the lowest index not yet granted and
        // sends it plus one. With 0 and 1 granted, the next rank is 3.
        var (animator, gifts) = (room.Heroine.Model.Get<Animator>(), RankGift.AllIn(room.Kit.Catalogue));
        var dish = new SceneObject("FoodImg") { Scale = new(FoodDrag.RestScale) };
        var rank = Kit.Text("LevelText", "", 36, new(100, 60), new(50, 0), Rgba.White).With(new textchange());
        var clock = new time
        {
            FoodImg = dish,
            LevelText = rank,
            heroineanimator = animator,
            Menu = room.Kit.Resources.Require<FoodMenu>(FoodMenu.ResourcePath),
            UnlockTime = SecondsBetweenMeals,
            EXPRank = gifts.Length,
        };
        var display = new RankUpDisplay(room, rank.Get<TextRenderer>());
        // Icon files each list under the first slot of its category, except Accessorie2, which
        // goes under Accessorie. A lookup lets lists share a slot, where a dictionary would throw
        // on the second.
        var unlocks = new Unrock
        {
            StampMG = room.Stamp.Canvas,
            Icon = room.Lists.ToLookup(
                list => list.Key == PartsCategory.Accessorie2 ? PartsSlot.Accessorie : list.Key.Slots[0], list => list.Value),
            Gifts = gifts,
            OriginalItem = display.OriginalItem,
            Item = display.Item,
        };

        // In this order: the outfit is named before it is rated, and a rank is granted before it is shown.
        room.Camera.With(new WornOutfitNames(room.Kit.Catalogue), clock, unlocks, new RankKeeper(clock, unlocks));

        // Stands in for the heroine as the dish's objheroine, so that MealManners can hold back a
        // Cantrue before it reaches her.
        var diner = new SceneObject(
            "Diner",
            new MealManners(room.Heroine.Root, room.Tutorial, room.PoseFixed),
            new PrefabItem { OriginalItem = display.OriginalItem, Item = display.Item });
        // The plate is built first because the dish's FoodDrag needs a reference to it.
        var plate = Plate(clock, rank);
        Furnish(dish, room, plate, diner, display.Root);

        // Dish and plate share this holder, so sliding it keeps them aligned. It starts at Away
        // and waits there for the first Come, after the intro or on entering the top menu.
        var holder = new SceneObject("DishHolder", new DishHolder(), plate, dish.At(DishImg.Place), diner);
        room.Roots.Add(Kit.Canvas("FoodCanvas", Sorting.Guides).With(holder.At(DishHolder.Away, Anchors.TopLeft)));
        room.AfterIntro.Add(new(holder, nameof(DishHolder.Come)));
        room.TopMenu.Entering.Add(new(holder, nameof(DishHolder.Come)));
        room.TopMenu.Leaving.Add(new(holder, nameof(DishHolder.Leave)));
    }

    private static void Furnish(SceneObject dish, Room room, SceneObject plate, SceneObject diner, SceneObject display)
    {
        // Food and collider are both centred on FoodCentre, so a press lands on the picture rather
        // than on the dish's pivot above it.
        var food = dish.Add(new SceneObject("Food", new GraphicRenderer { SortingOrder = 1 }) { Position = FoodCentre });
        // Being a child of the face, the mouth's trigger follows her head. Subtracting the face's
        // pivot turns the mouth's pivot into the face's own frame; the trigger takes no presses,
        // so it does not block them.
        var mouth = room.Heroine.Parts[PartsSlot.Face].Add(
            new SceneObject("EatCollider", new BoxCollider(1.6f, 1) { IsTrigger = true, TakesPresses = false })
            { Position = PartsSlot.Mouse.Pivot - PartsSlot.Face.Pivot });
        // MealBegins goes to the camera because the RankKeeper was put there. It times the rank-up
        // from the start of the meal, so this message must come as the meal is served.
        dish.With(
            new RigidBody(BodyType.Kinematic),
            new BoxCollider(Box.Around(FoodCentre, new(5.4f))) { SortsWith = food.Get<Renderer>() },
            new FoodChange(food.Get<GraphicRenderer>()),
            new FoodDrag
            {
                objheroine = diner,
                MainCamera = room.Camera,
                EatCollider = mouth,
                DishImgs = plate,
                ItemGet = display,
                heroineanimator = room.Heroine.Model.Get<Animator>(),
                audioSourceDrag = dish.Add(Kit.Sound("FoodGrab")),
                audioSourceIn = dish.Add(Kit.Sound("FoodIn")),
                audioSourceOut = dish.Add(Kit.Sound("FoodOut")),
                audioSourceEat = dish.Add(Kit.Sound("Bite")),
                Serving = [new(room.Camera, nameof(RankKeeper.MealBegins))],
            });
    }

    /// <summary>
    /// Waiting and Served are two faces of one plate, and MealDial shows exactly one of them
    /// according to the clock. The sorting orders stack the plate at 2, the hand at 3 and the
    /// cutlery at 4.
    /// </summary>
    private static SceneObject Plate(time clock, SceneObject rank)
    {
        var dial = Box.OfSize(104, 104);
        // Fills radially because MealDial sets its FillAmount in each late update.
        var hand = new GraphicRenderer(new Sketch().Fill(dial.Grow(-Kit.Rim), Palette.Orange, dial.Size.X).Finish())
        { FillsRadially = true, SortingOrder = 3 };
        var cutlery = Kit.Icon("Cutlery", 58);
        cutlery.Get<Renderer>().SortingOrder = 4;
        var waiting = new SceneObject(
            "Waiting",
            new GraphicRenderer(Kit.Plate(dial, Palette.Lilac, dial.Size.X / 2).Finish()) { SortingOrder = 2 },
            new SceneObject("Hand", hand),
            cutlery);

        // Between meals the dish itself shows the plate; this one lies under a served food.
        var served = new SceneObject(
            "Served",
            Kit.Picture(ResourcePaths.Stamp(time.FoodNon), scale: FoodDrag.RestScale),
            new ParticleEmitter(Twinkles) { PlaysOnStart = true, SortingOrder = 2 });
        var label = new SceneObject(
            "RankLabel",
            new GraphicRenderer(Kit.Plate(Box.OfSize(236, 72), Palette.Orange, 36).Finish()),
            Kit.Label("feeding.rank", 30, new(110, 60), new(-44, 0), Rgba.White),
            rank);

        return new SceneObject(
            "DishImgs",
            new DishImg(),
            new MealDial(clock, waiting, hand, served),
            new SceneObject("Setting", waiting.At(0, -32), served, label.At(0, -160)) { Position = PlateCentre })
        { Position = DishImg.Place };
    }

    /// <summary>
    /// Has a rate and no burst, so a served meal twinkles for as long as it waits.
    /// </summary>
    private static ParticleStyle Twinkles => new()
    {
        Graphics = [ResourcePaths.Particle("Sparkle")],
        Colors = [Rgba.White, Palette.Yellow],
        Rate = 4,
        Source = Box.OfSize(250, 190),
        Life = new(0.7f, 1.1f),
        Size = new(30, 58),
        Speed = 30,
        Direction = 90,
        EndSize = 0.2f,
    };
}
