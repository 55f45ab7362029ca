using System.Diagnostics;
using Quellora.Desktop.Art;
using Quellora.Desktop.Interface;
using Quellora.Game.Art;
using Quellora.Runtime.Content;
using Quellora.Runtime.Core;

namespace Quellora.Desktop.Startup;

/// <summary>
/// The textures of a game being started, made behind its loading view. Begun before the window opens,
/// it paints the interface sprites on worker threads; they are uploaded before the first frame, which
/// draws the loading view with them. Once that frame is on screen the tile faces are painted on the
/// spare cores and uploaded a few a frame while the loading bar runs, each reported to the engine as
/// loading work, so the game leaves the loading view only once every texture is in place.
/// </summary>
public sealed class LoadingStage : IDisposable
{
    /// <summary>Longest a frame spends uploading textures, so the loading bar keeps moving. Default: 6 ms.</summary>
    public static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);

    private readonly ContentLoader _content;
    private readonly Task<IReadOnlyList<PaintedSprite>> _sprites;
    private TexturePainting? _faces;
    private TextureLibrary? _library;
    private LoadingWork? _work;
    private int _uploaded;
    private bool _uploadedSprites;

    private LoadingStage(ContentLoader content)
    {
        _content = content;
        _sprites = SpritePainting.Start(content);
    }

    /// <summary>Starts painting the sprites from the shipped content.</summary>
    public static LoadingStage Begin() => new(ContentLoader.Default());

    /// <summary>The shipped content the textures are painted from.</summary>
    public ContentLoader Content => _content;

    /// <summary>True once every texture is uploaded.</summary>
    public bool IsDone => _library != null && _uploaded == TextureRecipes.All.Count;

    /// <summary>Uploads the interface sprites, waiting for their painter if need be; needs no engine yet.</summary>
    public SpriteLibrary UploadSprites()
    {
        _uploadedSprites = true;
        return new SpriteLibrary(_sprites.GetAwaiter().GetResult());
    }

    /// <summary>Gives the engine its sprites and its (still empty) texture library, and announces the textures as loading work.</summary>
    public void Attach(Engine engine, SpriteLibrary sprites)
    {
        sprites.GiveTo(engine);
        _library = new TextureLibrary();
        engine.Services.Add(_library);
        _work = LoadingWork.Of(engine);
        _work.Expect(TextureRecipes.All.Count);
    }

    /// <summary>The loading view is on screen: the faces are painted from now on, the window's thread keeping its core.</summary>
    public void FrameShown() => _faces ??= TexturePainting.Start(_content, Environment.ProcessorCount - 1);

    /// <summary>Uploads the textures painted so far, within the frame's budget.</summary>
    public void Pump()
    {
        if (_faces == null || _library == null || IsDone) return;
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadBudget && _faces.TryTake(out var painted))
        {
            _library.Upload(painted);
            _uploaded++;
            _work!.Finish();
        }
        if (IsDone) NativeHeap.Trim();
    }

    public void Dispose()
    {
        _faces?.Dispose();
        // Sprites painted but never uploaded (start-up failed before the window opened) are freed here.
        if (_uploadedSprites) return;
        try
        {
            if (_sprites.Wait(TimeSpan.FromSeconds(10)))
                foreach (var sprite in _sprites.Result) Raylib_cs.Raylib.UnloadImage(sprite.Image);
        }
        catch (AggregateException)
        {
            // The painter's fault was (or will be) reported where the sprites were asked for.
        }
    }
}
