// The tint that the time of day gives to ambient light and to the sky. Its alpha is how much of their own colour
// surfaces keep: moonlight washes colours out.
#pragma global color _LightmapColor 1 1 1 1
#pragma global float _LightmapColorEnabled 1

vec4 daylight() { return mix(vec4(1.0), _LightmapColor, _LightmapColorEnabled); }
