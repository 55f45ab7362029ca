using System.Numerics;
using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// The last drawing of a table on which nothing moved, kept as an image at the window's pixel size.
/// While the table stays as it is, showing the image costs one quad instead of every tile again.
/// The image has a stencil beside its depth, as the window has, so an outline draws into it the same.
/// </summary>
internal sealed class StillFrame : IDisposable
{
    private RenderTexture2D _target;
    private bool _made;
    private bool _scissored;

    /// <summary>True while the image shows the table as it stands.</summary>
    public bool IsValid { get; private set; }

    public void Invalidate() => IsValid = false;

    /// <summary>True while the image is valid and still the window's size.</summary>
    public bool IsValidForWindow => IsValid && _made
        && _target.Texture.Width == Raylib.GetRenderWidth() && _target.Texture.Height == Raylib.GetRenderHeight();

    /// <summary>Makes the image at the window's size unless it is made already; false when it cannot be made.</summary>
    public bool Reserve()
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        if (width <= 0 || height <= 0) return false;
        if (_made && _target.Texture.Width == width && _target.Texture.Height == height) return true;
        Release();
        _target = MakeTarget(width, height);
        // Not Raylib.IsRenderTextureValid: it wants a pixel format on the depth attachment, which the
        // depth-stencil renderbuffer has none of, so a good image would be taken for none, never freed,
        // and made again every frame.
        _made = _target.Id != 0 && _target.Texture.Id != 0;
        return _made;
    }

    // Raylib's own render textures have depth without stencil.
    private static RenderTexture2D MakeTarget(int width, int height)
    {
        if (!GlStencil.IsAvailable) return Raylib.LoadRenderTexture(width, height);
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0) return default;
        Rlgl.EnableFramebuffer(target.Id);
        unsafe
        {
            target.Texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
        }
        uint depthStencil = GlStencil.CreateDepthStencil(width, height);
        target.Depth = new Texture2D { Id = depthStencil, Width = width, Height = height, Mipmaps = 1 };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(target.Id, depthStencil, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(target.Id, depthStencil, FramebufferAttachType.Stencil, FramebufferAttachTextureType.Renderbuffer, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        if (complete) GlStencil.Clear();
        Rlgl.DisableFramebuffer();
        if (complete) return target;
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }

    /// <summary>Starts drawing into the image, cleared to <paramref name="backdrop"/>; false when no image can be made.</summary>
    public bool Begin(Color backdrop)
    {
        if (!Reserve()) return false;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(backdrop);
        return true;
    }

    /// <summary>
    /// Starts drawing into part of the image, the rest kept: <paramref name="area"/> is cleared to
    /// <paramref name="backdrop"/> and the scissor holds the drawing to it until <see cref="End"/>.
    /// </summary>
    public bool BeginWithin(WindowArea area, Color backdrop)
    {
        if (!Reserve()) return false;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(_target);
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        Raylib.ClearBackground(backdrop);
        _scissored = true;
        return true;
    }

    /// <summary>Ends drawing into the image; it is valid from now on until <see cref="Invalidate"/>.</summary>
    public void End()
    {
        if (_scissored) Raylib.EndScissorMode();
        _scissored = false;
        Raylib.EndTextureMode();
        IsValid = true;
    }

    /// <summary>Draws the image over the whole window, replacing what is there.</summary>
    public void Show()
    {
        if (!_made) return;
        var texture = _target.Texture;
        // Render textures are stored bottom row first: the source is read upside down.
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        var dest = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void Release()
    {
        if (_made) Raylib.UnloadRenderTexture(_target);
        _made = false;
        IsValid = false;
    }

    public void Dispose() => Release();
}
