// The bloom pyramid: keep what is bright, halve it level by level, and add the levels up again on the way back.
#pragma shader Hidden/PostProcessing/Orvel/Bloom
#include "Include/Fullscreen.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _BloomTex;
// The threshold, where the knee begins, the knee's width, and the scale of its parabola.
uniform vec4 _Threshold;
uniform float _Clamp;
uniform float _SampleScale;

#pragma pass Prefilter fullscreen
#ifdef FRAGMENT
vec3 brightShare(vec2 at)
{
    vec3 color = min(read(_MainTex, at).rgb, _Clamp);
    float peak = max(color.r, max(color.g, color.b));
    float intoKnee = clamp(peak - _Threshold.y, 0.0, _Threshold.z);
    return color * max(intoKnee * intoKnee * _Threshold.w, peak - _Threshold.x) / max(peak, 1e-4);
}

// Each quarter on its own, or a small lamp would drown in the dark around it and flicker as it moves.
void main()
{
    vec2 reach = 0.25 * vec2(dFdx(uv.x), dFdy(uv.y));
    vec2 across = vec2(reach.x, -reach.y);
    vec3 sum = brightShare(uv - reach) + brightShare(uv + reach) + brightShare(uv - across) + brightShare(uv + across);
    outColor = vec4(0.25 * sum, 1.0);
}
#endif

#pragma pass Downsample fullscreen
#ifdef FRAGMENT
void main() { outColor = readBox(_MainTex, uv, texelOf(_MainTex)); }
#endif

#pragma pass UpsampleBox fullscreen
#ifdef FRAGMENT
void main() { outColor = read(_BloomTex, uv) + readBox(_MainTex, uv, texelOf(_MainTex) * 0.5 * _SampleScale); }
#endif
