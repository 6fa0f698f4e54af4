// Blends _MainTex by _Interp towards another texture, a colour, or the colour lookup that changes nothing.
#pragma shader Hidden/VolumeBlending/Texture2DLerp
#include "Include/Fullscreen.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _To;
uniform vec4 _TargetColor;
// The side of a square, half a texel across and up, and the scale from texel centres to the full range.
uniform vec4 _Lut2D_Params;
uniform float _Interp;

#pragma pass ToTexture fullscreen
#ifdef FRAGMENT
void main() { outColor = mix(read(_MainTex, uv), read(_To, uv), _Interp); }
#endif

#pragma pass ToColor fullscreen
#ifdef FRAGMENT
void main() { outColor = mix(read(_MainTex, uv), _TargetColor, _Interp); }
#endif

#pragma pass ToNeutralLookup fullscreen
#ifdef FRAGMENT
void main()
{
    float side = _Lut2D_Params.x;
    float square = floor(uv.x * side);
    vec3 neutral = vec3((uv.x - _Lut2D_Params.y) * side - square, uv.y - _Lut2D_Params.z, square / side);
    outColor = mix(read(_MainTex, uv), vec4(neutral * _Lut2D_Params.w, 1.0), _Interp);
}
#endif
