using Raylib_cs;

namespace Garage.Engine.Raylib.Rendering;

/// <summary>A sprite's texture and the texels per canvas pixel it was rasterised at.</summary>
internal sealed record CachedTexture(Texture2D Texture, float Scale);
