namespace RibbonRoom.Platform.Messaging;

/// <summary>A component that answers a whole family of names from a table, rather than with one method each.</summary>
public interface IMessageFamily
{
    bool Answers(string name);

    void Receive(string name, object? argument);
}
