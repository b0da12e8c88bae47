namespace RibbonRoom.Tests;

/// <summary>Answers every message, and notes it.</summary>
internal sealed class Probe : Component, IMessageFamily
{
    /// <summary>Each message as its name, followed by a colon and its argument if it had one.</summary>
    public List<string> Heard { get; } = [];

    public bool Answers(string name) => true;

    public void Receive(string name, object? argument) => Heard.Add(argument is null ? name : $"{name}:{argument}");
}
