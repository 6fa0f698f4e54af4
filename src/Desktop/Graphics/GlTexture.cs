/*
 * Holds one engine texture in OpenGL, either uploaded from its bytes or allocated empty as a
 * render target. The constructor creates it, fills or allocates it and sets its sampling, all
 * through one texture unit. Bind makes it readable by shaders, while BindAsTarget makes it the
 * place drawn into, creating its framebuffer on first use. Its depth is its own renderbuffer or
 * another texture lent by the caller, and only its own is deleted with it.
 */
using Silk.NET.OpenGL;
using Texture = Orvel.Engine.Texture;

namespace Orvel.Desktop;

/// <summary>A texture on the device, with the framebuffer and the depth that drawing into it takes.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    // Out of the way of the units that a draw is just filling.
    private const int UploadUnit = GlProgram.TextureUnits - 1;

    private readonly GL gl;
    private readonly string name;
    private readonly TextureTarget kind;
    private readonly uint handle;
    /// <summary>
    /// Zero when there is no depth of its own. OpenGL takes zero as "nothing", both when attaching
    /// and when deleting.
    /// </summary>
    private readonly uint ownDepth;
    private uint framebuffer;
    /// <summary>
    /// The depth texture attached at present, or null for its own depth. It is not owned, so
    /// Dispose leaves it alone.
    /// </summary>
    private GlTexture? borrowedDepth;

    public GlTexture(GL gl, Texture texture)
    {
        (this.gl, name) = (gl, texture.Name);
        kind =
            texture is RenderTexture { Description.IsVolume: true } ? TextureTarget.Texture3D : TextureTarget.Texture2D;
        handle = gl.GenTexture();
        // The calls below act on whichever texture is bound, so this comes before allocating,
        // uploading and sampling.
        Bind(UploadUnit);
        if (texture is RenderTexture { Description: var description })
        {
            Allocate(description);
            // A colour target with 24 depth bits gets a renderbuffer; one in the Depth format gets
            // none, as it holds depth itself.
            ownDepth = description is { DepthBits: > 0, Format: not TargetFormat.Depth } ? NewDepth(description) : 0;
        }
        else
        {
            Upload((Texture2D)texture);
        }

        SetSampling(texture);
    }

    /// <summary>None until the texture is first drawn into.</summary>
    public uint Framebuffer => framebuffer;

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, handle);
    }

    /// <summary>
    /// Binds the framebuffer for reading and drawing. Attachments are renewed only when the depth
    /// differs from last time. A depth passed in must have a depth format, or the framebuffer is
    /// incomplete and this throws.
    /// </summary>
    public void BindAsTarget(GlTexture? depth)
    {
        const FramebufferTarget Both = FramebufferTarget.Framebuffer;
        // Needed besides the depth comparison: on the first call with null, the depth already
        // equals borrowedDepth, yet nothing is attached.
        var isNew = framebuffer == 0;
        gl.BindFramebuffer(Both, isNew ? framebuffer = gl.GenFramebuffer() : framebuffer);
        if (!isNew && depth == borrowedDepth)
        {
            return;
        }

        borrowedDepth = depth;
        // Level 0 is the only level that a target is given.
        gl.FramebufferTexture(Both, FramebufferAttachment.ColorAttachment0, handle, 0);
        if (depth is null)
        {
            gl.FramebufferRenderbuffer(
                Both, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, ownDepth);
        }
        else
        {
            gl.FramebufferTexture(Both, FramebufferAttachment.DepthAttachment, depth.handle, 0);
        }

        // The pattern matches anything but a complete framebuffer and keeps the status for the
        // message.
        if (gl.CheckFramebufferStatus(Both) is not GLEnum.FramebufferComplete and var status)
        {
            throw new InvalidOperationException($"The graphics driver cannot draw into \"{name}\" ({status}).");
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(ownDepth);
        gl.DeleteTexture(handle);
    }

    private static InternalFormat Storage(TargetFormat format) => format switch
    {
        TargetFormat.RGBA8 => InternalFormat.Rgba8,
        TargetFormat.ARGB4444 => InternalFormat.Rgba4,
        TargetFormat.RGB565 => InternalFormat.Rgb5,
        TargetFormat.PackedFloatRGB => InternalFormat.R11fG11fB10f,
        TargetFormat.R8 => InternalFormat.R8,
        TargetFormat.R16 => InternalFormat.R16,
        TargetFormat.RHalf => InternalFormat.R16f,
        TargetFormat.RGHalf => InternalFormat.RG16f,
        TargetFormat.RGBAHalf => InternalFormat.Rgba16f,
        TargetFormat.RFloat => InternalFormat.R32f,
        TargetFormat.RGFloat => InternalFormat.RG32f,
        TargetFormat.RGBAFloat => InternalFormat.Rgba32f,
        TargetFormat.Depth => InternalFormat.DepthComponent24,
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    private void Allocate(TargetDescription description)
    {
        var (width, height, storage) = ((uint)description.Width, (uint)description.Height, Storage(description.Format));
        // No pixels are passed, yet OpenGL still demands that these channels suit the storage, and
        // depth storage takes only depth. The contents are undefined until something is drawn or
        // cleared.
        var channels = description.Format == TargetFormat.Depth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        if (description.IsVolume)
        {
            gl.TexImage3D(
                kind, 0, storage, width, height, (uint)description.VolumeDepth, 0, channels, PixelType.Float, null);
        }
        else
        {
            gl.TexImage2D(kind, 0, storage, width, height, 0, channels, PixelType.Float, null);
        }
    }

    private uint NewDepth(TargetDescription description)
    {
        var depth = gl.GenRenderbuffer();
        // Up to 16 bits gives 16-bit depth; more, such as 24 or 32, gives 24.
        var storage = description.DepthBits <= 16 ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, storage, (uint)description.Width, (uint)description.Height);
        return depth;
    }

    private void Upload(Texture2D texture)
    {
        var (storage, channels, type, texelBytes) = texture.Format switch
        {
            TextureFormat.R8 => (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte, 1),
            TextureFormat.RGB24 => (InternalFormat.Rgb8, PixelFormat.Rgb, PixelType.UnsignedByte, 3),
            TextureFormat.RGBA32 => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, 4),
            TextureFormat.RGBAFloat => (InternalFormat.Rgba32f, PixelFormat.Rgba, PixelType.Float, 16),
            _ => throw new NotSupportedException($"Texture \"{name}\" cannot be drawn as {texture.Format}."),
        };
        // The driver reads this many bytes from memory without knowing the array's length. An
        // RGB24 texture of 100 by 50 needs 15,000; extra bytes are ignored. The long keeps the
        // product from overflowing, as 30,000 by 30,000 at 4 bytes would in an int.
        if (texture.Data.Length < (long)texture.Width * texture.Height * texelBytes)
        {
            throw new InvalidOperationException($"Texture \"{name}\" has too few bytes for its size.");
        }

        gl.TexImage2D(kind, 0, storage, (uint)texture.Width, (uint)texture.Height, 0, channels, type, texture.Data);
        // TexImage2D has read the data by the time it returns, so the texture can be told only
        // now.
        texture.OnCopied();
    }

    private void SetSampling(Texture texture)
    {
        var near = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        // Only uploaded textures get smaller levels. A render target set to Mipmapped falls back
        // to linear filtering.
        var mipmapped = texture is Texture2D { Filter: TextureFilter.Mipmapped };
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        // One level at a time: blending two would double the cost on a software renderer.
        gl.TexParameter(
            kind, TextureParameterName.TextureMinFilter, (int)(mipmapped ? GLEnum.LinearMipmapNearest : near));
        // Enlarging uses only the full-size level, so the mipmap filter is not valid here.
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)near);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
        // The third direction matters only to volumes.
        gl.TexParameter(kind, TextureParameterName.TextureWrapR, (int)wrap);
        if (mipmapped)
        {
            // This has to follow the upload, since the smaller levels are computed from the
            // full-size one. Without them the mipmap filter would leave the texture incomplete,
            // and sampling it would not give its picture.
            gl.GenerateMipmap(kind);
        }
    }
}
