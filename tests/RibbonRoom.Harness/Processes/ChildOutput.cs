using System.Text;

namespace RibbonRoom.Harness;

/// <summary>
/// What a child writes to one of its streams, read as it comes on a thread of its own, so that every wait for it can
/// have a bound and none blocks on the stream itself.
/// </summary>
internal sealed class ChildOutput
{
    private readonly StringBuilder _text = new();
    private readonly Task _reading;
    private int _taken;

    public ChildOutput(StreamReader stream) =>
        _reading = Task.Factory.StartNew(() => Read(stream), TaskCreationOptions.LongRunning);

    /// <summary>Whether the stream has been closed by every process that held it, the child and any that it started.</summary>
    public bool HasEnded => _reading.IsCompleted;

    /// <summary>All that was written so far.</summary>
    public string Text
    {
        get
        {
            lock (_text)
                return _text.ToString();
        }
    }

    /// <summary>
    /// Takes the next line, if a whole one has come or the stream has ended; at the end, the line is null. Tells whether
    /// it took one.
    /// </summary>
    public bool TryTakeLine(out string? line)
    {
        // Asked before the text is looked at, so that an end seen here follows the last of the text.
        var ended = HasEnded;
        lock (_text)
        {
            var end = _taken;
            while (end < _text.Length && _text[end] != '\n')
                end++;
            if (end == _text.Length && !ended)
            {
                line = null;
                return false;
            }
            line = end == _taken && end == _text.Length ? null : _text.ToString(_taken, end - _taken).TrimEnd('\r');
            _taken = int.Min(end + 1, _text.Length);
            return true;
        }
    }

    /// <summary>Takes what no line has taken. Call it once the stream has ended.</summary>
    public string TakeRest()
    {
        lock (_text)
        {
            var rest = _text.ToString(_taken, _text.Length - _taken);
            _taken = _text.Length;
            return rest;
        }
    }

    private void Read(StreamReader stream)
    {
        var buffer = new char[4096];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            lock (_text)
                _text.Append(buffer, 0, count);
        }
    }
}
