using RibbonRoom.Game.Studio;

namespace RibbonRoom.Tests.Studio;

/// <summary>A player who has just opened the stamp mode.</summary>
public abstract class StampModeTest : IDisposable
{
    protected const string Bunny = "Stamp001", Heart = "Stamp041", Kitten = "Stamp002";

    /// <summary>Places on the screen: three for items that must not overlap, one that stays bare, and the dust box's.</summary>
    protected static readonly Vector2 Left = new(190, 1450), Middle = new(540, 1550), Right = new(890, 1450);

    protected static readonly Vector2 Bare = new(150, 900), Bin = new(540, 1800);

    protected Player Player { get; } = Player.InRoom().Enter("Stamp").Wait(0.2f);

    protected SceneObject Heroine => Player.Find("heroineObject");
    protected IReadOnlyList<SceneObject> Stamps => Player.Find("Stamps").Children;

    /// <summary>
    /// The names of the items as they are drawn, front to back. It fails unless each item's renderers are drawn one after
    /// another on the canvas's layer, back parts first: a figure's by rank, a text's outline behind its letters.
    /// </summary>
    protected string DrawnOrder
    {
        get
        {
            var pieces = Items.SelectMany(item => item.Subtree().Select(piece => (piece, item))).ToDictionary();
            var bands = new List<(SceneObject Item, int Rank, SceneObject Piece)>();
            foreach (var renderer in Player.World.Painter.DrawingOrder().Where(renderer => LayerOf(renderer) != Sorting.Guides))
            {
                if (!pieces.TryGetValue(renderer.Owner, out var item))
                    continue;
                Assert.Equal((renderer.Owner, Sorting.HeroineStamp), (renderer.Owner, LayerOf(renderer)));
                var (last, rank) = (bands.LastOrDefault(), RankOf(renderer.Owner, item));
                if (last.Item != item)
                    Assert.False(bands.Any(band => band.Item == item), $"{renderer.Owner} is drawn apart from {item}");
                else
                    Assert.True(rank <= last.Rank, $"{last.Piece} is drawn behind {renderer.Owner}");
                bands.Add((item, rank, renderer.Owner));
            }
            return string.Join(' ', bands.Select(band => band.Item).Distinct().Reverse().Select(item => item.Name));
        }
    }

    protected IEnumerable<SceneObject> Items =>
        Stamps.Append(Heroine).Concat(Enumerable.Range(1, 3).Select(Figure)).Where(item => item.IsActive);

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static IEnumerable<int> OrdersOf(SceneObject item) => item.Subtree()
        .Select(piece => piece.Find<Renderer>())
        .Where(renderer => renderer is TextRenderer || renderer?.Owner.Find<changeWork>() is not null || renderer?.Owner == item)
        .Select(renderer => renderer!.SortingOrder);

    /// <summary>A piece's rank within its item, from 0 at the front.</summary>
    private static int RankOf(SceneObject piece, SceneObject item) =>
        piece == item ? 0
        : piece.Name == TextOutline.CopyName ? 1
        : Enum.TryParse<PartsSlot>(piece.Name, out var slot) ? slot.PartsDepth
        : Expressions.Features.Single(feature => feature.Name == piece.Name).Slot.PartsDepth;

    private static string? LayerOf(Renderer renderer)
    {
        var layer = renderer.SortingLayer;
        for (var above = renderer.Owner; layer is null && above is not null; above = above.Parent)
            layer = above.SortingLayer;
        return layer;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");

    protected SceneObject Figure(int slot) => Player.Find($"Preheroine{slot}");

    protected Vector2 PlaceOf(SceneObject item) => Player.World.Camera.WorldToScreen(item.WorldPosition);

    protected bool IsFramed(SceneObject item) => Player.Sees(item.Child(TouchrangeFaed.ChildName)!);

    protected SceneObject AddStamp(string type, Vector2? at = null)
    {
        Player.Tap($"StampScrollView/{type}");
        return Land(Stamps[^1], at);
    }

    protected SceneObject AddText(string text, Vector2? at = null)
    {
        Player.Tap("InputField").Post(new InputEvent.Text(text)).Post(new InputEvent.Edit(EditKey.Enter));
        return Land(Stamps[^1], at);
    }

    protected SceneObject AddFigure(int slot, Vector2? at = null)
    {
        Player.Tap($"Heroine{slot}Button");
        return Land(Figure(slot), at);
    }

    /// <summary>Picks an item up by its pivot and holds it over the dust box.</summary>
    protected Player HoldOverBin(SceneObject item) => Player.Press(PlaceOf(item)).DragTo(Bin).Wait(0.3f);

    private SceneObject Land(SceneObject item, Vector2? at)
    {
        Player.Wait(0.5f);
        if (at is { } place)
            Player.Drag(PlaceOf(item), place).Wait(0.3f);
        return item;
    }
}
