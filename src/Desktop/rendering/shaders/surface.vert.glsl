layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aGlow;
layout(location = 5) in mat4 aWorld;
layout(location = 9) in vec4 aTint;

uniform vec4 uTint;
uniform vec4 uUvTransform;
uniform mat4 uWorldToShadow;
uniform float uShadowOffset;
uniform float uSwell;
uniform float uTime;

#ifndef DEPTH
// The paint, or the sunlit tone where that is worked out here.
out vec4 vColor;
#endif

#ifdef TEXTURED
out vec2 vUv;
#endif

#ifdef GRAIN
out vec2 vGrain;
#endif

#ifdef LIT
// The place in the shadow map, and how squarely the sun strikes.
out vec4 vSun;
#ifdef PERPIXEL
out vec4 vWorldAndGlow;
out vec3 vNormal;
#else
out vec3 vShaded;
#endif
#endif

void main()
{
    vec3 world = (aWorld * vec4(aPosition, 1.0)).xyz;
    vec3 normal = mat3(aWorld) * aNormal;
    normal *= inversesqrt(max(dot(normal, normal), 1e-12));

#ifndef DEPTH
    vColor = aColor * aTint * uTint;
#endif

#ifdef TEXTURED
    vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#endif

#ifdef GRAIN
    vGrain = (world.xz + world.y * 0.6) * 0.16;
#endif

#ifdef LIT
    // Water and molten metal mark themselves with a negative first texture coordinate: broad bands of light drift across
    // them, and molten metal swells toward white heat where the bands meet.
    if (aUv.x < 0.0)
    {
        float drift = sin(uTime * 1.3 + world.x * 1.1 + world.z * 0.7) * sin(uTime * 0.8 - world.z * 1.3 + world.x * 0.45);
        vColor.rgb *= 1.0 - aUv.x * drift;
        vColor.rgb += aUv.y * max(drift, 0.0) * vec3(1.0, 0.72, 0.3);
    }

    // Lifted off the surface, or it would shadow itself in stripes.
    float toSun = dot(normal, uToSun);
    vec4 shadow = uWorldToShadow * vec4(world + (normal + uToSun) * uShadowOffset, 1.0);
    vSun = vec4(shadow.xy * 0.5 + 0.5, shadow.z, (toSun - 0.08) * 6.0);
#ifdef PERPIXEL
    vWorldAndGlow = vec4(world, aGlow);
    vNormal = normal;
#else
    vec3 sunlit;
    tones(vColor.rgb, aGlow, world, normal, sunlit, vShaded);
    vColor.rgb = sunlit;
#endif
#elif !defined(DEPTH)
    world += normal * uSwell;
#endif

    // Our matrices give a depth from 0 to 1.
    gl_Position = uWorldToClip * vec4(world, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
}
