// The median of nine reads in a square, channel by channel.
#include "Include/Fullscreen.glsl"

uniform float _MedianRadius;

vec3 middleOf(vec3 a, vec3 b, vec3 c) { return max(min(a, b), min(max(a, b), c)); }

// With each row sorted, it is the middle of the largest low, the middle middle and the smallest high.
vec3 readMedian(sampler2D picture, vec2 at)
{
    vec2 reach = _MedianRadius * texelOf(picture);
    vec3 largestLow = vec3(0.0);
    vec3 smallestHigh = vec3(1e6);
    vec3 middles[3];
    for (int row = 0; row < 3; row++)
    {
        vec3 a = read(picture, at + reach * vec2(-1, row - 1)).rgb;
        vec3 b = read(picture, at + reach * vec2(0, row - 1)).rgb;
        vec3 c = read(picture, at + reach * vec2(1, row - 1)).rgb;
        largestLow = max(largestLow, min(a, min(b, c)));
        smallestHigh = min(smallestHigh, max(a, max(b, c)));
        middles[row] = middleOf(a, b, c);
    }
    return middleOf(largestLow, middleOf(middles[0], middles[1], middles[2]), smallestHigh);
}
