// Shared by both stages. Without a graphics card every pixel of every triangle is dear, hidden or not, so the two tones
// are worked out at the vertices, and a pixel only chooses between them. PERPIXEL is for triangles too large for that.
uniform mat4 uWorldToClip;
uniform vec3 uEmission;

#ifdef LIT
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uSunlit;
uniform vec3 uShaded;
uniform vec3 uRim;
uniform vec3 uFog;
// Start, end and thickness.
uniform vec3 uFogRange;
// Colour and strength.
uniform vec4 uVignette;

#ifdef LANTERNS
// Position, and one over the square of the range.
uniform vec4 uLanternPlaces[8];
uniform vec3 uLanternColors[8];
uniform int uLanternCount;

vec3 lanternLight(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < uLanternCount; i++)
    {
        vec3 offset = uLanternPlaces[i].xyz - world;
        float away = dot(offset, offset);
        float pool = max(1.0 - away * uLanternPlaces[i].w, 0.0);
        float facing = dot(offset, normal) * inversesqrt(away + 0.01);
        light += uLanternColors[i] * (pool * pool * clamp(0.6 + 0.7 * facing, 0.15, 1.0));
    }
    return light;
}
#endif

void tones(vec3 paint, float glow, vec3 world, vec3 normal, out vec3 sunlit, out vec3 shaded)
{
    // Each tone has a little slope so that round things stay round, and shade deepens a colour rather than greying it.
    float toSun = dot(normal, uToSun);
    vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
    sunlit = uSunlit * (0.88 + 0.18 * toSun);
    shaded = uShaded * (0.96 + 0.08 * normal.y) * mix(vec3(1.0), hue, 0.14);

#ifdef LANTERNS
    vec3 lamps = lanternLight(world, normal);
    sunlit += lamps * (0.68 - 0.36 * uSunlit.g);
    shaded += lamps * 0.42;
#endif

    vec3 toEye = uEye - world;
    float away = length(toEye);
    float edge = smoothstep(0.5, 0.85, 1.0 - dot(normal, toEye) / away);
    vec3 added = uRim * (paint * 0.6 + 0.2) * (edge * clamp(0.55 + toSun, 0.0, 1.0)) + uEmission;

    vec4 clip = uWorldToClip * vec4(world, 1.0);
    float corner = min(dot(clip.xy, clip.xy) * 0.5 / max(clip.w * clip.w, 1e-6), 1.0);
    vec3 vignette = mix(vec3(1.0), uVignette.rgb, min(corner * corner * uVignette.a * 1.8, 1.0));

    float fog = uFogRange.z * smoothstep(uFogRange.x, uFogRange.y, away);
    sunlit = mix(paint * mix(sunlit, vec3(1.08), glow) + added, uFog, fog) * vignette;
    shaded = mix(paint * mix(shaded, vec3(1.08), glow) + added, uFog, fog) * vignette;
}
#endif
