// The last pass of a camera with post effects: edges smoothed, the effects that are on, and from linear light to sRGB.
#pragma shader Hidden/PostProcessing/Orvel/Composite

#pragma pass Composite fullscreen
#pragma keywords _VIGNETTERENDERER _BLOOMRENDERER _MEDIAN1RENDERER _COLORGRADERENDERER
#include "Include/SmoothEdges.glsl"
#include "Include/Median.glsl"

uniform sampler2D _MainTex;
uniform vec4 _UVTransform;

uniform vec4 _VignetteInvertedColor;
uniform vec4 _VignetteRange;

vec3 vignette(vec3 color, vec2 at)
{
    vec2 inside = at * (1.0 - at);
    float clear = pow(clamp(inside.x * inside.y * _VignetteRange.x, 1e-6, 1.0), _VignetteRange.y);
    return color * (1.0 - _VignetteInvertedColor.rgb * _VignetteInvertedColor.a * (1.0 - clear) * (1.0 - clear));
}

uniform sampler2D _BloomTex;
uniform vec4 _BloomSettings;
uniform vec4 _BloomColor;

vec3 bloom(vec3 color, vec2 at) { return color + read(_BloomTex, at).rgb * _BloomColor.rgb * _BloomSettings.y; }

uniform sampler2D _ColorGradeLut;
uniform vec4 _ColorGradeParams;

// Red runs across each square of the strip and green up it; blue picks the square. All in sRGB.
vec3 grade(vec3 color)
{
    vec3 texel = saturate(color) * _ColorGradeParams.z;
    float square = floor(texel.b);
    vec2 at = (texel.rg + 0.5) * _ColorGradeParams.xy + vec2(square * _ColorGradeParams.y, 0.0);
    vec2 next = at + vec2(_ColorGradeParams.y, 0.0);
    return mix(read(_ColorGradeLut, at).rgb, read(_ColorGradeLut, next).rgb, texel.b - square);
}

#ifdef FRAGMENT
void main()
{
    vec2 at = uv * _UVTransform.xy + _UVTransform.zw;
#ifdef _MEDIAN1RENDERER
    vec3 color = readMedian(_MainTex, at);
#else
    vec3 color = readSmoothed(_MainTex, at);
#endif
#ifdef _VIGNETTERENDERER
    color = vignette(color, at);
#endif
#ifdef _BLOOMRENDERER
    color = bloom(color, at);
#endif
    color = toSrgb(saturate(color));
#ifdef _COLORGRADERENDERER
    color = grade(color);
#endif
    outColor = vec4(color, 1.0);
}
#endif
