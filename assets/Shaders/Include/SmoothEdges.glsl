// Smooths stair steps by blurring along whatever edge the four diagonal neighbours show, and never across it.
#include "Include/Fullscreen.glsl"

float brightnessAt(sampler2D picture, ivec2 texel)
{
    vec2 color = min(texelFetch(picture, texel, 0).rg, 1.0);
    return sqrt(0.35 * color.r + 0.65 * color.g);
}

vec3 readSmoothed(sampler2D picture, vec2 at)
{
    vec2 size = vec2(textureSize(picture, 0));
    ivec2 low = ivec2(max(at * size - 1.0, 0.0));
    ivec2 high = ivec2(min(at * size + 1.0, size - 1.0));
    float rising = brightnessAt(picture, high) - brightnessAt(picture, low);
    float falling = brightnessAt(picture, ivec2(high.x, low.y)) - brightnessAt(picture, ivec2(low.x, high.y));
    vec2 along = vec2(falling - rising, falling + rising);
    // Faint edges, which are texture rather than outline, are left sharp.
    float contrast = max(abs(along.x), abs(along.y));
    vec2 reach = along / max(contrast, 1e-4) * saturate(contrast * 12.0 - 0.3) * 0.6 / size;
    return 0.5 * (read(picture, at - reach).rgb + read(picture, at + reach).rgb);
}
