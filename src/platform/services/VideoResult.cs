/*
 * Tells a show's reporter how it ended; the default is Failed.
 */
namespace Pellumar.Platform;

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}
