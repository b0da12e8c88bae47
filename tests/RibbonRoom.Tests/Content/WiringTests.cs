namespace RibbonRoom.Tests.Content;

public class WiringTests
{
    private static readonly Texts Texts = Player.Resources.Require<Texts>(Texts.ResourcePath);

    [Fact]
    public void Every_bound_name_has_a_receiver()
    {
        var own = Inventory.All<ButtomprehubCS>().SelectMany(button =>
            new[] { button.Method, button.Method2 }.OfType<string>().Select(name => new Binding(button.Owner, name)));
        AssertAll(Inventory.All<Binding>().Concat(own), binding => binding.Obj.Components.ToArray().Any(component =>
            component.GetType().GetMethods().Any(method => method.Name == binding.Method && method.GetParameters().Length <= 1)
            || (component is IMessageFamily family && family.Answers(binding.Method))));
    }

    [Fact]
    public void Every_button_can_be_pressed_and_sends_something()
    {
        AssertAll(Inventory.All<TapButton>(), button => button.Owner.Find<Collider>() is not null);
        AssertAll(Inventory.All<ButtomCS>(), button => button.Taps.Count + button.LongTaps.Count > 0);
    }

    [Fact]
    public void Every_picture_and_sound_that_is_named_exists()
    {
        AssertAll(Inventory.All<Component>().Where(each => each is GraphicRenderer or AudioSource), component =>
            Inventory.PendingPath(component) is not { } path || Player.Resources.Load<object>(path) is not null);
    }

    [Fact]
    public void Every_text_exists_in_both_languages()
    {
        AssertAll(Inventory.All<Label>(), label => Texts.Keys.Contains(label.Key));
        AssertAll(Texts.Keys, key => Texts.Lines(key, Languages.Japanese).All(line => line.Trim() != "")
            && Texts.Lines(key, Languages.English)
                .All(line => line.Trim() != "" && !line.Any(letter => letter is >= 'ぁ' and <= 'ヿ')));
    }

    [Theory]
    [InlineData(Languages.Japanese)]
    [InlineData(Languages.English)]
    public void Every_text_fits_its_room(string language)
    {
        var font = Player.Resources.Require<Font>(TextRenderer.DefaultFontPath);
        AssertAll(Inventory.All<TextRenderer>(), shown => new TextRenderer
        {
            Text = shown.Owner.Find<Label>() is { } label ? Texts.Lines(label.Key, language)[0] : shown.Text,
            Font = shown.Font ?? font,
            FontSize = shown.FontSize,
            Room = shown.Room,
        }.Fits);
    }

    private static void AssertAll<T>(IEnumerable<T> items, Func<T, bool> isSound)
    {
        Assert.NotEmpty(items);
        var faults = items.Where(item => !isSound(item)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
