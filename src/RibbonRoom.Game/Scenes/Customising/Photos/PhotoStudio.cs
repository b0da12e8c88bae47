using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Scenes.Customising;

/// <summary>Builds the photo side of the room: the effects and their view, the camera and the instant camera.</summary>
internal static class PhotoStudio
{
    /// <returns>The effects view, at which the photo tutorial points.</returns>
    public static EffectsView Build(Room room)
    {
        var sliders = room.Popups.Add(new SceneObject("EffectSliders"));
        var targets = new EffectTargets
        {
            objmaincamera = room.Camera.With(CameraEffects.All()).With(new EffectControl()),
            Wall = room.Wall,
            Weather = Sky.Weather(),
            FireFlowers = Sky.Fireworks(),
            ETCCanvas = sliders,
        };
        room.Roots.AddRange([.. targets.Weather.Values, .. targets.FireFlowers]);

        var camera = new PhotoCamera(room);
        var instantCamera = InstantCamera.Build(room, camera, hidden: [room.Photo.Canvas, room.Common, sliders, room.TapSparkle]);
        return new EffectsView(room, targets, instantCamera);
    }
}
