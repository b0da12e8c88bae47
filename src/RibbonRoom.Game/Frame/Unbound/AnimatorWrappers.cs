namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Brings a hide button in.</summary>
public sealed class AnimatorOnHideButton() : PlayWrapper("Dress In");

/// <summary>Starts a text's motion.</summary>
public sealed class AnimatorOntextObject() : PlayWrapper("start");

/// <summary>Starts a white flash.</summary>
public sealed class AnimatorWHITE() : PlayWrapper("white");

/// <summary>Brings a photo canvas in and out.</summary>
public sealed class AnimatorPhotoCanvas : AnimatorWrapper
{
    public void playIN() => Set("IN");

    public void playOUT() => Set("OUT");
}
