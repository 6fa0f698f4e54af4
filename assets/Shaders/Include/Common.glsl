// What every pass needs: the mesh's corners, the camera, and the way between sRGB and linear light.

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in float vertexEmission;
layout(location = 5) in mat4 objectToWorld;
#else
#define VARYING in
out vec4 outColor;
#endif

uniform mat4 _View;
uniform mat4 _ViewProjection;
uniform vec4 _CameraPosition;
uniform float _Seconds;
#pragma global float _CameraExposure 1

float saturate(float value) { return clamp(value, 0.0, 1.0); }
vec3 saturate(vec3 value) { return clamp(value, 0.0, 1.0); }
vec4 saturate(vec4 value) { return clamp(value, 0.0, 1.0); }

float luminance(vec3 color) { return dot(color, vec3(0.2126, 0.7152, 0.0722)); }

// Both follow the sRGB curve to within three steps of 255, without a costly pow.
vec3 toLinear(vec3 color) { return color * (0.0347 + color * (0.6061 + color * 0.3592)); }

vec3 toSrgb(vec3 color)
{
    vec3 root = sqrt(color);
    return min(color * 12.92, max(0.8123 * root + 0.3154 * sqrt(root) - 0.0472 * color - 0.0805, 0.04));
}
