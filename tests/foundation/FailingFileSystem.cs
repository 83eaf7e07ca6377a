namespace ParcelLane.Tests.Foundation;

public enum WriteStep
{
    Open,
    Write,
    Flush,
    Rename,
}

/// <summary>A folder on which writing fails at a chosen step, leaving behind what a disk would.</summary>
public sealed class FailingFileSystem : MemoryFileSystem
{
    public WriteStep? FailsAt { get; set; }

    /// <summary>Only files whose names start with this fail.</summary>
    public string Prefix { get; init; } = "";

    public override void Write(string name, byte[] content)
    {
        Pass(WriteStep.Open, name);
        base.Write(name, content[..(content.Length / 2)]);
        Pass(WriteStep.Write, name);
        base.Write(name, content);
        Pass(WriteStep.Flush, name);
    }

    public override void Move(string from, string to)
    {
        Pass(WriteStep.Rename, to);
        base.Move(from, to);
    }

    private void Pass(WriteStep step, string name)
    {
        if (step == FailsAt && name.StartsWith(Prefix, StringComparison.Ordinal))
            throw new IOException("The disk is full.");
    }
}
