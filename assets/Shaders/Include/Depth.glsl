// The distance in front of the camera of what a pixel shows.
#include "Include/Fullscreen.glsl"

uniform sampler2D _CameraDepthTexture;
uniform vec4 _CameraClip;

float distanceAt(vec2 at)
{
    float depth = texelFetch(_CameraDepthTexture, ivec2(at * vec2(textureSize(_CameraDepthTexture, 0))), 0).r;
    float near = _CameraClip.x;
    float far = _CameraClip.y;
    return mix(near * far / mix(far, near, depth), mix(near, far, depth), _CameraClip.z);
}
