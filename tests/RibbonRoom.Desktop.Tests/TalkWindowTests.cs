using RibbonRoom.Game.Content;
using RibbonRoom.Game.Tutorial;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The room's mode tutorials in a real window, pressed where she points. A windowless twin does the same.</summary>
public sealed class TalkWindowTests : IDisposable
{
    private static readonly (string Mode, TutorialScript Script)[] Modes =
        [("DressUp", TutorialScript.DressUp), ("Stamp", TutorialScript.Stamp), ("Photo", TutorialScript.Photo)];

    private TwinPlay? _play;

    /// <summary>Each press lands at once as its line shows, and is held until the window shows the very next line.</summary>
    [Theory]
    [InlineData(Languages.Japanese)]
    [InlineData(Languages.English)]
    public void A_press_on_what_she_points_at_moves_her_talk_on_to_her_next_line(string language)
    {
        var twin = new Player().KnowingTheGame(language);
        foreach (var (mode, _) in Modes)
            twin.Preferences.Delete(TutorialDoneKey.In(mode + "Tutorial", language));
        _play = new TwinPlay(twin);
        _play.Window.Saved = twin.Preferences;
        _play.StartInRoom(language);
        var mark = twin.Find("TutorialMark");

        foreach (var (mode, script) in Modes)
        {
            var pointedAt = new List<string>();
            Vector2 Target()
            {
                if (!mark.Get<TutorialMarkOn>().ON)
                    return TwinPlay.Nowhere;
                pointedAt.Add(mark.Parent!.Name);
                return twin.PointOf(mark.Parent);
            }

            _play.Tap($"To{mode}Buttom", thenIdle: 0).Listen(TutorialDoneKey.In(mode + "Tutorial", language), Target);
            Assert.Equal(script.In(language).Count(step => step.Mark is not null), pointedAt.Count);
            _play.Idle(0.5f).Tap("TitleButton");
        }
    }

    public void Dispose() => _play?.Dispose();
}
