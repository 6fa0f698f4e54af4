// Depth of field. Alpha carries the circle of confusion, as a share of the 13 texels that a blur can reach across.
#pragma shader Hidden/PostProcessing/Orvel/DepthOfField
#include "Include/Depth.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _DofFarBlurTex;
uniform sampler2D _DofNearBlurTex;
uniform sampler2D _DofCocNearTex;
uniform float _CameraFocusDistance;
uniform float _CameraApertureNormalized;
uniform float _RcpMaxFarCoC;
uniform float _RcpMaxNearCoC;
uniform float _DofClamp;
uniform float _CameraFocalLength;

const int REACH = 6;
const vec2 ACROSS = vec2(1.0, 0.0);
const vec2 DOWN = vec2(0.0, 1.0);

#ifdef FRAGMENT
// The width of a thin lens's circle of confusion in picture heights, negative before the focus.
float confusion()
{
    float focal = _CameraFocalLength;
    float reach = distanceAt(uv);
    return _CameraApertureNormalized * focal * (reach - _CameraFocusDistance)
        / (reach * max(_CameraFocusDistance - focal, 1e-4));
}

vec4 withConfusion(float share) { return vec4(min(read(_MainTex, uv).rgb, _DofClamp), saturate(share)); }

vec4 tap(vec2 axis, float texels) { return read(_MainTex, uv + axis * texelOf(_MainTex) * texels); }

// Taps count by their own blur, so that what is sharp does not bleed into what lies behind it.
vec4 blurFar(vec2 axis)
{
    float width = read(_MainTex, uv).a;
    vec4 sum = vec4(0.0);
    for (int i = -REACH; i <= REACH; i++)
    {
        vec4 color = tap(axis, float(i) * width);
        sum += vec4(color.rgb, 1.0) * (min(color.a, width) + 1e-4);
    }
    return vec4(sum.rgb / sum.a, width);
}

// Near things spill over what lies behind them, so their blur is widened beyond their outline.
vec4 grow(vec2 axis, vec4 channel)
{
    float widest = 0.0;
    for (int i = -REACH; i <= REACH; i++)
    {
        widest = max(widest, dot(tap(axis, float(i)), channel) - abs(float(i)) / float(REACH + 1));
    }
    return vec4(widest);
}

vec4 blurNear(vec2 axis)
{
    float width = read(_DofCocNearTex, uv).r;
    vec3 sum = vec3(0.0);
    for (int i = -REACH; i <= REACH; i++)
    {
        sum += tap(axis, float(i) * width).rgb;
    }
    return vec4(sum / float(2 * REACH + 1), width);
}
#endif

#pragma pass DownsampleFar fullscreen
#ifdef FRAGMENT
void main() { outColor = withConfusion(confusion() * _RcpMaxFarCoC); }
#endif

#pragma pass BlurAxis1 fullscreen
#ifdef FRAGMENT
void main() { outColor = blurFar(ACROSS); }
#endif

#pragma pass BlurAxis2 fullscreen
#ifdef FRAGMENT
void main() { outColor = blurFar(DOWN); }
#endif

#pragma pass Composite fullscreen
#pragma keywords _DOF_NEAR_ENABLED
#ifdef FRAGMENT
// A blur takes over as its circle grows from half a texel of its own to two.
float takeover(float share) { return smoothstep(0.5, 2.0, share * float(2 * REACH + 1)); }

void main()
{
    outColor = mix(read(_MainTex, uv), read(_DofFarBlurTex, uv), takeover(confusion() * _RcpMaxFarCoC));
#ifdef _DOF_NEAR_ENABLED
    vec4 near = read(_DofNearBlurTex, uv);
    outColor = mix(outColor, near, takeover(near.a));
#endif
}
#endif

#pragma pass DownsampleNear fullscreen
#ifdef FRAGMENT
void main()
{
    vec3 color = readBox(_MainTex, uv, texelOf(_MainTex)).rgb;
    outColor = vec4(min(color, _DofClamp), saturate(-confusion() * _RcpMaxNearCoC));
}
#endif

#pragma pass GrowCoCAxis1 fullscreen
#ifdef FRAGMENT
void main() { outColor = grow(ACROSS, vec4(0.0, 0.0, 0.0, 1.0)); }
#endif

#pragma pass GrowCoCAxis2 fullscreen
#ifdef FRAGMENT
void main() { outColor = grow(DOWN, vec4(1.0, 0.0, 0.0, 0.0)); }
#endif

#pragma pass BlurNearAxis1 fullscreen
#ifdef FRAGMENT
void main() { outColor = blurNear(ACROSS); }
#endif

#pragma pass BlurNearAxis2 fullscreen
#ifdef FRAGMENT
void main() { outColor = blurNear(DOWN); }
#endif
