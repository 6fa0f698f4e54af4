// Colour that takes no light and is blended by its alpha: markers, rings and blob shadows.
#pragma shader Orvel/Transparent
#pragma pipeline OrvelPipeline
#pragma queue 3000
#pragma property texture _MainTex white

#pragma pass Forward blend
#include "Include/Flat.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 color = flatColor();
    outColor = vec4(fogged(color.rgb, worldPosition), 1.0) * saturate(color.a);
}
#endif
