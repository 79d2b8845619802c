#ifdef DEPTH
void main() { }
#else
in vec4 vColor;
out vec4 oColor;

// 1 for a surface that covers what is behind it, 0 for one that adds to it.
uniform float uCoverage;

#ifdef TEXTURED
uniform sampler2D uTexture;
in vec2 vUv;
#endif

#ifdef GRAIN
uniform sampler2D uGrainMap;
uniform float uGrain;
in vec2 vGrain;
#endif

#ifdef LIT
uniform sampler2DShadow uShadowMap;
in vec4 vSun;
#ifdef PERPIXEL
in vec4 vWorldAndGlow;
in vec3 vNormal;
#else
in vec3 vShaded;
#endif

// One filtered look-up: a second one half a texel away cost a tenth of the frame for a softening nobody could see.
float sunlight()
{
    return clamp(vSun.w, 0.0, 1.0) * texture(uShadowMap, vSun.xyz);
}
#endif

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif

#ifdef PERPIXEL
    vec3 sunlit;
    vec3 shaded;
    tones(color.rgb, vWorldAndGlow.w, vWorldAndGlow.xyz, normalize(vNormal), sunlit, shaded);
    color.rgb = mix(shaded, sunlit, sunlight());
#elif defined(LIT)
    color.rgb = mix(vShaded, color.rgb, sunlight());
#else
    color.rgb += uEmission;
#endif

#ifdef GRAIN
    color.rgb *= 1.0 + (texture(uGrainMap, vGrain).r - 0.5) * uGrain;
#endif

    oColor = vec4(color.rgb, uCoverage) * color.a;
}
#endif
