namespace RibbonRoom.Game.Crane;

/// <summary>Gives the prize objects of a stage their graphics and shapes, one by one, and then lets it be seen.</summary>
public sealed class PrizeLoader : Component
{
    /// <summary>The names of a prize object's children: its second half, and its category icon.</summary>
    public const string Option = "Option", IconType = "IconType";

    private static readonly Vector2 BackhairPlace = new(0, 5.44f);

    private string[] _pickupClass = [], _pickupType = [], _pickupParts = [], _pickupColor = [], _pickupItem = [];

    /// <summary>The prize object of each slot, inactive until it is filled.</summary>
    public required SceneObject[] RewardsItem { get; init; }

    private StageOperation Machine => Owner.Get<StageOperation>();

    public void SendClass(string[] classes) => _pickupClass = classes;

    public void SendType(string[] types) => _pickupType = types;

    public void SendParts(string[] parts) => _pickupParts = parts;

    public void SendColor(string[] colors) => _pickupColor = colors;

    /// <summary>Takes the item key of each slot, or <see cref="CraneKeys.Won"/> for an empty one.</summary>
    public void SendItem(string[] itemKeys) => _pickupItem = itemKeys;

    public void TextureSet() => Run(LoadAsyncTextureSet());

    protected override void OnStart() => Machine.GameMaster.Send(nameof(GameOperation.GetRewardsNumber), RewardsItem.Length);

    private static void Shape(SceneObject half, VectorGraphic? graphic)
    {
        if (graphic is null)
            return;
        half.Get<GraphicRenderer>().Graphic = graphic;
        half.Add(new PolygonCollider(graphic) { TakesPresses = false, Bounciness = 0.25f });
    }

    /// <summary>Starts the parts that hang far below their pivots higher up, with their icons lower down.</summary>
    private static void Raise(SceneObject item, string part)
    {
        if (part is not (nameof(PartsCategory.Foot) or nameof(PartsCategory.BackAccessorie)))
            return;
        var (lift, iconY) = part == nameof(PartsCategory.Foot) ? (9, -4) : (2, -2);
        var icon = item.Child(IconType)!;
        item.WorldPosition += new Vector2(lift, 0);
        icon.Position = icon.Position with { Y = iconY };
    }

    private IEnumerable<Wait> LoadAsyncTextureSet()
    {
        var shown = 0;
        foreach (var (slot, item) in RewardsItem.Index())
        {
            if (_pickupItem[slot] == CraneKeys.Won)
                continue;

            var prize = new Prize(
                Enum.Parse<PrizeClass>(_pickupClass[slot]), _pickupParts[slot], _pickupType[slot], _pickupColor[slot]);
            var resReq = LoadInBackground<VectorGraphic>(prize.Graphics.Main);
            var resReqOP = prize.Graphics.Option is { } second ? LoadInBackground<VectorGraphic>(second) : null;
            yield return Wait.Until(() => resReq.IsDone && resReqOP?.IsDone != false);
            if (resReq.Asset is null)
                continue;
            Show(item, prize, resReq.Asset, resReqOP?.Asset);
            shown++;
        }
        Machine.GameMaster.Send(nameof(SceneChange.CurtainOpen));
        Machine.GameMaster.Send(nameof(GameOperation.GetRewardsNumber), shown);
    }

    private void Show(SceneObject item, Prize prize, VectorGraphic main, VectorGraphic? second)
    {
        var option = item.Child(Option)!;
        if (prize.Part == nameof(PartsCategory.Bangs))
            option.Position = BackhairPlace;
        if (Machine.Variant.RaisesLongPrizes)
            Raise(item, prize.Part);
        Shape(item, main);
        Shape(option, second);
        item.Active = item.Get<RigidBody>().Simulated = true;
        item.Send(nameof(MeshAdjustment.SendPartsIcon), prize.Part);
        if (Machine.Variant.DescribesPrizes)
        {
            item.Send(nameof(ItemCollider.GetClassName), $"{prize.Class}");
            item.Send(nameof(ItemCollider.GetPartsName), prize.Part);
        }

        item.Send(nameof(ItemCollider.GetItemName), prize.ItemKey);
    }
}
