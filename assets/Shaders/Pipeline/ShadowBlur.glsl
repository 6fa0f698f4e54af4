// A 7 by 7 Gaussian over the shadow atlas. It averages the light that each texel would let through, not the depths, so
// that a receiver's one read gives the share of its neighbourhood that is lit.
#pragma shader Hidden/Orvel/ShadowBlur
#include "Include/Fullscreen.glsl"

uniform sampler2D _BlitTex;
uniform vec4 _TexelSize;
uniform vec4 _ShadowPower;
uniform float _TileResolution;

#ifdef FRAGMENT
vec4 blur(vec2 axis)
{
    const float weights[7] = float[](1.0, 6.0, 15.0, 20.0, 15.0, 6.0, 1.0);
    ivec2 tile = ivec2(gl_FragCoord.xy / _TileResolution);
    float power = _ShadowPower[tile.x + 2 * tile.y];
    float taps[7];
    float farthest = 1.0;
    for (int i = 0; i < 7; i++)
    {
        taps[i] = read(_BlitTex, uv + axis * _TexelSize.xy * float(i - 3)).r;
        farthest = min(farthest, taps[i]);
    }

    // Measured from the farthest, so that no exponential overflows.
    float light = 0.0;
    for (int i = 0; i < 7; i++)
    {
        light += weights[i] / 64.0 * exp(power * (farthest - taps[i]));
    }
    return vec4(farthest - log(light) / power);
}
#endif

#pragma pass Across fullscreen
#ifdef FRAGMENT
void main() { outColor = blur(vec2(1.0, 0.0)); }
#endif

#pragma pass Down fullscreen
#ifdef FRAGMENT
void main() { outColor = blur(vec2(0.0, 1.0)); }
#endif
