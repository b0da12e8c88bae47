using RibbonRoom.Game.Frame.Unbound;
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Frame;

/// <summary>The swipe-to-start intro: the first drag downward, from anywhere, starts the menu's entrance.</summary>
public sealed class FrickON : Component
{
    /// <summary>The seconds from the swipe until the heroine is in her place.</summary>
    public const float Seconds = 1;

    /// <summary>How far the heroine waits above her place, in world units.</summary>
    public static readonly Vector2 Wings = new(0, 50);

    private Vector2? _startPosition;
    private bool _check;

    /// <summary>The sign that asks for the swipe.</summary>
    public required SceneObject Startobj { get; init; }

    /// <summary>What takes the presses during the entrance.</summary>
    public required SceneObject HideHK { get; init; }

    /// <summary>The holder of what stands in for the heroine.</summary>
    public required SceneObject ニュートラルnon { get; init; }

    /// <summary>The stand-in itself.</summary>
    public required SceneObject ニュートラルヒロイン { get; init; }

    public required SceneObject TabToggle { get; init; }
    public required SceneObject Screenshot { get; init; }
    public required SceneObject UI { get; init; }
    public required SceneObject heroineObj { get; init; }

    /// <summary>Anything that must be out of the way during the entrance.</summary>
    public SceneObject? heroineObj2 { get; init; }

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            _startPosition = Input.Pointer;
            Startobj.Send(nameof(AnimatorOnStartobj.touch));
        }
        if (!Input.PointerUp || _check)
            return;
        if (_startPosition?.Y > Input.Pointer.Y)
            Begin();
        else
            Startobj.Send(nameof(AnimatorOnStartobj.untouch));
    }

    private void Begin()
    {
        _check = true;
        Startobj.Send(nameof(PlayWrapper.play));
        HideHK.Send(nameof(Frame.HideHK.MoveReturnharf));
        ニュートラルnon.Send(nameof(breakNutoral.DestroyNutoral));
        foreach (var actor in (SceneObject[])[ニュートラルヒロイン, TabToggle, Screenshot, UI])
            actor.Send(nameof(PlayWrapper.play));
        heroineObj.Send(nameof(heroinemove.move));
        heroineObj2.Send(nameof(heroinemove2.move2));
        After(Seconds, Owner.Destroy);
        heroineObj.Send(nameof(PinchInOut.checke1));
        heroineObj.Send(nameof(EventMotion.boolchange));
    }
}
