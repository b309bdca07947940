namespace Pellumar.Platform;

/// <summary>The system's share of the processor for a thread, which the runtime's own thread priorities leave alone on Linux.</summary>
static class Niceness
{
    /// <summary>
    /// Has the calling thread yield the processor to all others that want it. A software renderer draws the frame on as many
    /// threads as there are cores, and a picture drawn ahead of need on one of them holds the whole frame back.
    /// </summary>
    public static void YieldToOthers()
    {
        const int OfAThread = 0, Lowest = 19;
        if (CLibrary.Export<GetId>("gettid") is { } ownId && CLibrary.Export<SetPriority>("setpriority") is { } setPriority)
            setPriority(OfAThread, ownId(), Lowest);
    }

    delegate int GetId();

    delegate int SetPriority(int which, int who, int priority);
}
