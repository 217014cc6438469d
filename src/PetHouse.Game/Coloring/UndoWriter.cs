using System.Collections.Concurrent;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Coloring;

/// <summary>
/// Writes the undo steps' PNG files off the frame: the frame only copies the picture's pixels, and one worker
/// encodes and writes the copies in the order they came, so a later step never lands before an earlier one.
/// One writer serves the whole game (the book's reloads included), so two pictures' steps never race for a
/// file. A failed write comes back to the frame as a message; before the steps are read, deleted or the game
/// ends, the writes still on their way are waited for.
/// </summary>
public sealed class UndoWriter
{
    /// <summary>How long the frame waits for the writes on their way before it reads or deletes the steps.</summary>
    public static readonly TimeSpan FlushLimit = TimeSpan.FromSeconds(10);

    private readonly object _gate = new();
    private readonly ConcurrentQueue<string> _failures = new();
    private readonly ConcurrentBag<Texture2D> _spare = new();
    private Task _tail = Task.CompletedTask;
    private int _pending;

    /// <summary>The game's one writer.</summary>
    public static UndoWriter Shared => GameRuntime.Current.Local<UndoWriter>();

    /// <summary>Writes still on their way.</summary>
    public int Pending => Volatile.Read(ref _pending);

    /// <summary>Queues a copy of the pixels to be written as a PNG at <paramref name="path"/>.</summary>
    public void Write(string path, Texture2D picture)
    {
        if (!_spare.TryTake(out var copy) || copy.Width != picture.Width || copy.Height != picture.Height)
            copy = new Texture2D(picture.Width, picture.Height) { Name = "undo step" };
        picture.Pixels.CopyTo(copy.Pixels);
        Interlocked.Increment(ref _pending);
        lock (_gate) _tail = _tail.ContinueWith(_ => WriteNow(path, copy), CancellationToken.None,
            TaskContinuationOptions.None, TaskScheduler.Default);
    }

    // Off the game's thread: nothing here logs or touches the game; a failure is kept for the frame to report.
    private void WriteNow(string path, Texture2D copy)
    {
        try
        {
            if (!ColoringFiles.TryWriteQuietly(path, copy.EncodeToPng(), out string why)) _failures.Enqueue(why);
        }
        catch (Exception e)
        {
            _failures.Enqueue($"the picture {path} could not be written: {e.Message}");
        }
        finally
        {
            _spare.Add(copy);
            Interlocked.Decrement(ref _pending);
        }
    }

    /// <summary>Waits for every write on its way; false (and a log line) when they did not finish in time.</summary>
    public bool Flush()
    {
        Task tail;
        lock (_gate) tail = _tail;
        if (tail.IsCompleted) return true;
        if (tail.Wait(FlushLimit)) return true;
        Log.Warning($"{Pending} undo steps are still being written after {FlushLimit.TotalSeconds:0} s");
        return false;
    }

    /// <summary>The next write that failed since the last ask, if any.</summary>
    public bool TryTakeFailure(out string why) => _failures.TryDequeue(out why!);
}
