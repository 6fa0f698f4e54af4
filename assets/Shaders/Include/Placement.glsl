// Where a corner stands in the world. With _BAKED_ANIMATION it comes from _AnimationTex, which has one column for
// every vertex and two rows for every frame: positions, then normals.
#include "Include/Common.glsl"
#pragma keywords _BAKED_ANIMATION
#pragma property texture _AnimationTex black
#pragma global vector _skinnedMeshAnimControl 0 0 1 0

#ifdef VERTEX
vec3 posed(vec3 atRest, int row)
{
#ifdef _BAKED_ANIMATION
    vec3 current = texelFetch(_AnimationTex, ivec2(gl_VertexID, int(_skinnedMeshAnimControl.x) * 2 + row), 0).xyz;
    vec3 next = texelFetch(_AnimationTex, ivec2(gl_VertexID, int(_skinnedMeshAnimControl.y) * 2 + row), 0).xyz;
    return mix(next, current, _skinnedMeshAnimControl.z);
#else
    return atRest;
#endif
}

vec3 placePosition() { return (objectToWorld * vec4(posed(vertexPosition, 0), 1.0)).xyz; }

// By cofactors, which keep normals upright on squashed objects.
vec3 placeNormal()
{
    mat3 m = mat3(objectToWorld);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 normal = cofactors * posed(vertexNormal, 1) * sign(dot(m[0], cofactors[0]));
    return normal * inversesqrt(max(dot(normal, normal), 1e-20));
}
#endif
