namespace RibbonRoom.Game.Frame;

/// <summary>A page of the overlay: where its template is loaded from, and the mode whose panels it replaces.</summary>
public sealed record HelpPage(string Path, HubMode Replaces)
{
    public static HelpPage Information { get; } = new("Description/Information", HubMode.Title);

    /// <summary>The help pages by their numbers.</summary>
    public static IReadOnlyList<HelpPage> All { get; } =
    [
        Of("Title", HubMode.Title),
        Of("DressUp", HubMode.Dressup),
        Of("SetRandom", HubMode.Dressup),
        Of("SeveLoad", HubMode.Dressup),
        Of("Stamp", HubMode.Stamp),
        Of("Effect", HubMode.Photo),
        Of("Edit", HubMode.Photo),
    ];

    private static HelpPage Of(string name, HubMode replaces) => new($"Description/Description -{name}-", replaces);
}
