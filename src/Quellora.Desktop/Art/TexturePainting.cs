using System.Runtime.ExceptionServices;
using System.Threading.Channels;
using Quellora.Game.Art;
using Quellora.Runtime.Content;
using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// Paints every texture of the game's <see cref="TextureRecipes"/> on worker threads, faces on a
/// <see cref="RaylibFaceRaster"/>, so the window's thread only uploads the finished images. A painter's
/// fault (the face font missing, say) stops the painting and is raised on the thread that takes the images.
/// </summary>
public sealed class TexturePainting : IDisposable
{
    private readonly Channel<PaintedTexture> _painted = Channel.CreateUnbounded<PaintedTexture>();
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _work;

    private TexturePainting(ContentLoader content, int threads)
    {
        _work = Task.Factory.StartNew(() => PaintAll(content, threads), TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Most threads that paint at once. Each holds a face at twice its size while painting it, and the
    /// C allocator keeps every thread's freed images apart until they are trimmed: fourteen painters
    /// raised the start-up's peak memory by about 45 MB over four, for some 20 ms less of loading bar.
    /// </summary>
    public const int MaxPainters = 4;

    /// <summary>Starts painting on up to <paramref name="threads"/> threads at once (never more than <see cref="MaxPainters"/>).</summary>
    public static TexturePainting Start(ContentLoader content, int threads) => new(content, Math.Clamp(threads, 1, MaxPainters));

    /// <summary>How many textures the painting makes.</summary>
    public int Total => TextureRecipes.All.Count;

    /// <summary>A finished image if one is waiting; false otherwise. Raises a painter's fault.</summary>
    public bool TryTake(out PaintedTexture painted)
    {
        if (_painted.Reader.TryRead(out painted)) return true;
        if (_painted.Reader.Completion.IsFaulted) RaiseFault();
        return false;
    }

    /// <summary>The next finished image, waiting for it; false when every image has been taken. Raises a painter's fault.</summary>
    public bool Take(out PaintedTexture painted)
    {
        while (!TryTake(out painted))
        {
            try
            {
                if (!_painted.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult()) return false;
            }
            catch (Exception) when (_painted.Reader.Completion.IsFaulted)
            {
                RaiseFault();
            }
        }
        return true;
    }

    private void PaintAll(ContentLoader content, int threads)
    {
        try
        {
            using (var font = FaceFont.Load(content))
            {
                var options = new ParallelOptions { MaxDegreeOfParallelism = threads, CancellationToken = _stop.Token };
                Parallel.ForEach(TextureRecipes.All, options, recipe =>
                {
                    var image = recipe.Paint((width, height, ground) => new RaylibFaceRaster(width, height, ground, font)).ToRaylibImage();
                    MipmapChain.Add(ref image);
                    if (!_painted.Writer.TryWrite(new PaintedTexture(recipe, image))) Raylib.UnloadImage(image);
                });
            }
            PaintingMemory.Release();
            _painted.Writer.TryComplete();
        }
        catch (OperationCanceledException)
        {
            _painted.Writer.TryComplete();
        }
        catch (Exception ex)
        {
            _painted.Writer.TryComplete(ex is AggregateException many ? many.Flatten().InnerExceptions[0] : ex);
        }
    }

    private void RaiseFault()
    {
        var fault = _painted.Reader.Completion.Exception!.InnerExceptions[0];
        ExceptionDispatchInfo.Capture(fault).Throw();
    }

    /// <summary>Stops the painters and frees the images nobody took.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        try { _work.Wait(); }
        catch (AggregateException) { }
        while (_painted.Reader.TryRead(out var left)) Raylib.UnloadImage(left.Image);
        _stop.Dispose();
    }
}
