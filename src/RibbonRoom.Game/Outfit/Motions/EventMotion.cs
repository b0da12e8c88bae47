namespace RibbonRoom.Game.Outfit;

/// <summary>Has the heroine greet the player, pass the time when left alone, and react to a tap.</summary>
public sealed class EventMotion : Component
{
    private const float CoolDown = 2;

    private float _time;
    private bool _waitok = true;

    /// <summary>The object whose state machine plays the motions.</summary>
    public required SceneObject heroinebj { get; init; }

    public required string[] StartMotion { get; init; }
    public required string[] RandumMotion { get; init; }
    public required string[] TapMotion { get; init; }

    /// <summary>The seconds without a touch after which an idle motion plays.</summary>
    public required float Motiontime { get; init; }

    public AudioSource? audioSource { get; init; }

    /// <summary>Whether idle motions are on.</summary>
    public bool Startcheck { get; set; }

    /// <summary>Whether she reacts to taps.</summary>
    public bool Can { get; set; } = true;

    public bool TitleHeroine { get; init; }

    public void Greet() => PlayOneOf(StartMotion);

    public void Tap()
    {
        if (!Can || !_waitok)
            return;
        audioSource?.Play();
        PlayOneOf(TapMotion);
        _waitok = false;
        After(CoolDown, () => _waitok = true);
    }

    public void Canfalse() => Can = false;

    public void Cantrue() => Can = true;

    public void boolchange() => Startcheck = true;

    public void boolfalse() => Startcheck = false;

    protected override void OnStart()
    {
        Greet();
        if (TitleHeroine)
            Run(ShowOff());
    }

    protected override void OnUpdate()
    {
        if (!Startcheck)
            return;
        if ((_time += World.DeltaTime) >= Motiontime)
        {
            PlayOneOf(RandumMotion);
            _time = 0;
        }
        if (Input.PointerHeld || Input.Wheel != 0)
            _time = 0;
    }

    // The cool-down's routine ends with the object's activity, and would never let her be tapped again.
    protected override void OnDeactivated() => _waitok = true;

    private IEnumerable<Wait> ShowOff()
    {
        yield return Wait.Seconds(World.Random.Next(3, 5));
        PlayOneOf(TapMotion);
        yield return Wait.Seconds(1);
        PlayOneOf(TapMotion);
    }

    private void PlayOneOf(string[] motions) => heroinebj.Get<Animator>().SetBool(World.Random.Pick(motions));
}
