// A median at half size, which takes over from the sharp picture between the near and the far distance.
#pragma shader Hidden/PostProcessing/Orvel/Median
#include "Include/Depth.glsl"
#include "Include/Median.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _MedianProcess;
uniform float _NearDistance;
uniform float _FarDistance;

#pragma pass DownSample fullscreen
#ifdef FRAGMENT
void main() { outColor = read(_MainTex, uv); }
#endif

#pragma pass Median fullscreen
#ifdef FRAGMENT
void main() { outColor = vec4(readMedian(_MainTex, uv), 1.0); }
#endif

#pragma pass Composite fullscreen
#ifdef FRAGMENT
void main()
{
    float share = saturate((distanceAt(uv) - _NearDistance) / max(_FarDistance - _NearDistance, 1e-4));
    outColor = mix(read(_MainTex, uv), read(_MedianProcess, uv), share);
}
#endif
