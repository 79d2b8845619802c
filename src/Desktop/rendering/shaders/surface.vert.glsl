layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aGlow;
layout(location = 5) in mat4 aWorld;
layout(location = 9) in vec4 aTint;

uniform mat4 uWorldToClip;

#ifndef DEPTH
uniform vec4 uTint;
out vec4 vColor;
#endif

#ifdef TEXTURED
uniform vec4 uUvTransform;
out vec2 vUv;
#endif

#ifdef LIT
uniform mat4 uWorldToShadow;
uniform float uShadowOffset;
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uFogRange;
out vec3 vWorld;
out vec3 vShadow;
// Toward the sun, away from the eye, glow and fog: all that the two-tone shading needs of the normal and the distance.
out vec4 vTerms;
out float vSky;
#else
uniform float uSwell;
#endif

void main()
{
    vec3 world = (aWorld * vec4(aPosition, 1.0)).xyz;
    vec3 normal = mat3(aWorld) * aNormal;
    normal *= inversesqrt(max(dot(normal, normal), 1e-12));

#ifdef LIT
    vec3 toEye = uEye - world;
    float away = length(toEye);
    vec4 shadow = uWorldToShadow * vec4(world + normal * uShadowOffset, 1.0);
    vWorld = world;
    vShadow = vec3(shadow.xy * 0.5 + 0.5, shadow.z - 0.0002);
    vTerms = vec4(
        dot(normal, uToSun),
        1.0 - dot(normal, toEye / away),
        aGlow,
        uFogRange.z * smoothstep(uFogRange.x, uFogRange.y, away));
    vSky = normal.y;
#else
    world += normal * uSwell;
#endif

#ifndef DEPTH
    vColor = aColor * aTint * uTint;
#endif

#ifdef TEXTURED
    vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#endif

    // Our matrices give a depth from 0 to 1.
    gl_Position = uWorldToClip * vec4(world, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
}
