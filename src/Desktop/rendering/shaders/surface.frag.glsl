#ifdef DEPTH
void main() { }
#else
in vec4 vColor;
out vec4 oColor;

uniform vec3 uEmission;
// 1 for a surface that covers what is behind it, 0 for one that adds to it.
uniform float uCoverage;

#ifdef TEXTURED
uniform sampler2D uTexture;
in vec2 vUv;
#endif

#ifdef LIT
uniform sampler2DShadow uShadowMap;
uniform sampler2D uGrainMap;
uniform float uShadowStrength;
uniform float uShadowTexel;
uniform float uGrain;
uniform vec3 uSunlit;
uniform vec3 uShaded;
uniform vec3 uRim;
uniform vec3 uFog;
uniform vec3 uVignette;
uniform vec3 uVignetteColor;
uniform vec4 uLanternPlaces[4];
uniform vec3 uLanternColors[4];
in vec3 vWorld;
in vec3 vShadow;
in vec4 vTerms;
in float vSky;

float sunlight()
{
    vec3 step = vec3(uShadowTexel * 0.5, uShadowTexel * 0.5, 0.0);
    float open = (texture(uShadowMap, vShadow + step) + texture(uShadowMap, vShadow - step)) * 0.5;
    return smoothstep(0.08, 0.26, vTerms.x) * mix(1.0, open, uShadowStrength);
}

vec3 shade(vec3 paint)
{
    float sun = sunlight();

    // Two tones, each with a little slope so that round things stay round.
    vec3 light = mix(uShaded * (0.94 + 0.14 * vSky), uSunlit * (0.86 + 0.17 * vTerms.x), sun);

#ifdef LANTERNS
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < 4; i++)
    {
        vec3 offset = uLanternPlaces[i].xyz - vWorld;
        float pool = max(1.0 - dot(offset, offset) * uLanternPlaces[i].w, 0.0);
        lamps += uLanternColors[i] * (pool * pool);
    }
    light += lamps * (0.62 - 0.3 * sun * uSunlit.g);
#endif

#ifdef GRAIN
    light *= 1.0 + (texture(uGrainMap, (vWorld.xz + vWorld.y * 0.6) * 0.16).r - 0.5) * uGrain * 0.16;
#endif

    vec3 color = paint * mix(light, vec3(1.08), vTerms.z);
    color += uRim * (paint * 0.6 + 0.2) * smoothstep(0.52, 0.8, vTerms.y) * clamp(0.55 + vTerms.x, 0.0, 1.0);
    color = mix(color, uFog, vTerms.w);

    vec2 fromCentre = gl_FragCoord.xy * uVignette.xy - 1.0;
    float corner = dot(fromCentre, fromCentre) * 0.5;
    return color * mix(vec3(1.0), uVignetteColor, min(corner * corner * uVignette.z * 2.2, 1.0));
}
#endif

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef LIT
    color.rgb = shade(color.rgb);
#endif
    oColor = vec4((color.rgb + uEmission) * color.a, color.a * uCoverage);
}
#endif
