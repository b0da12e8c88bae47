namespace RibbonRoom.Game.Frame;

/// <summary>Lets messages start the motions of its object's state machine.</summary>
public abstract class AnimatorWrapper : Component
{
    protected void Set(string parameter) => Owner.Get<Animator>().SetBool(parameter);
}

/// <summary>A wrapper whose main motion is started by <see cref="play"/>.</summary>
public abstract class PlayWrapper(string parameter) : AnimatorWrapper
{
    public void play() => Set(parameter);
}

/// <summary>Starts the preview of a developing photo.</summary>
public sealed class AnimatorOnDevelop() : PlayWrapper("in");

/// <summary>Brings the screenshot button in.</summary>
public sealed class AnimatorOnScreeButton() : PlayWrapper("screenshot in");

/// <summary>Brings the controls that all modes share in.</summary>
public sealed class AnimatorOnTabtoggle() : PlayWrapper("humbargar in");

/// <summary>Brings the top menu in.</summary>
public sealed class AnimatorOnUI() : PlayWrapper("Dressup")
{
    public void playin() => Set("Dress In");
}

/// <summary>Moves the sign of the intro.</summary>
public sealed class AnimatorOnStartobj() : PlayWrapper("start")
{
    public void touch() => Set("touch");

    public void untouch() => Set("untouch");
}

/// <summary>Moves what stands in for the heroine.</summary>
public sealed class AnimatorOnNutoheroine() : PlayWrapper("MOVEIN")
{
    public void playdragin() => Set("dragin");

    public void playdragend() => Set("dragend");
}
