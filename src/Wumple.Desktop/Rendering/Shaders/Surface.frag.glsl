// Light is mixed on the colours as authored, not on linear ones: that keeps shade rich and the palette predictable.

in vec4 paint;
in vec4 placeAndGlow;
in vec4 normalAndGloss;

uniform sampler2DShadow shadowMap;
uniform sampler2D lampMap;
uniform float seeThrough;

// For solids the alpha is half the glow, which the post effects read.
out vec4 result;

// Sky and sun add up to white, so that level ground in the sun shows its own colour.
const vec3 SkyLight = vec3(0.64, 0.72, 0.83);
const vec3 SunLight = vec3(1.0) - SkyLight;
const vec3 GroundLight = vec3(0.66, 0.63, 0.58);

// Lifts what faces the viewer, so that faces and doors read well against the sun too.
const vec3 FillLight = vec3(0.21, 0.18, 0.13);

float sunlitShare(vec3 place, vec3 normal)
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
    vec3 lifted = place + normal * shadowTexel * (0.8 + 0.5 * SHADOW_TAPS);
    vec3 spot = (toShadowMap * vec4(lifted, 1.0)).xyz;
    float lit = 0.0;
    for (int i = 0; i < SHADOW_TAPS * SHADOW_TAPS; i++)
    {
        vec2 offset = vec2(i % SHADOW_TAPS, i / SHADOW_TAPS) - 0.5 * (SHADOW_TAPS - 1);
        lit += texture(shadowMap, vec3(spot.xy + offset * shadowSpread, spot.z));
    }
    vec2 fromMiddle = abs(spot.xy - 0.5);
    float beyondMap = saturate((max(fromMiddle.x, fromMiddle.y) - 0.49) * 100.0);
    return max(lit / (SHADOW_TAPS * SHADOW_TAPS), beyondMap);
#endif
}

// Merely multiplied by a blue night, grass would turn grey and bokkos would sink into it. So as the light fails, its
// hue seeps into whatever lacks it, and pale and warm things keep some of their own colour.
vec3 inLightOfTheHour(vec3 byDay, float dark)
{
    vec3 hue = light.rgb - min(light.r, min(light.g, light.b));
    vec3 seeped = hue * max(1.0 - byDay, 0.0) * (0.3 + byDay.g * 1.4);
    vec3 kept = byDay * byDay.r * byDay.r * (1.0 - light.rgb) * 0.65;

    // A golden hour is meant to be warmer than midday, not dimmer.
    float warmth = max(light.r - light.b, 0.0);
    return byDay * light.rgb * (1.0 + warmth * 0.45) + (seeped + kept) * dark;
}

#ifdef LAMPS
const vec4 LampMapScale = vec4(1.5, 1.5, 1.5, 8.0);

vec3 lampLight(vec3 place, vec3 normal)
{
    vec4 lamps = texture(lampMap, (place.xz - lampArea.xy) * lampArea.zw) * LampMapScale;
    float above = place.y - lamps.a;
    float facesAway = saturate(normal.y * above * 2.0);
    return lamps.rgb * (1.0 - 0.7 * facesAway) / (1.0 + above * above * (above > 0.0 ? 1.0 : 0.06));
}
#endif

#ifdef WATER
in float ripple;

// Two sets of wavelets that bend each other. Height is part of the pattern, so that it runs down a fall.
vec2 wavelets(vec3 place)
{
    vec2 at = place.xz * 5.0 + (place.y * 5.0 + clock * 0.7);
    vec2 bent = at + 1.1 * sin(at.yx * 0.83 + clock * vec2(0.9, -1.1));
    return sin(bent + vec2(0.4, -0.5) * bent.yx);
}
#endif

void main()
{
    vec3 place = placeAndGlow.xyz;
    float glow = placeAndGlow.w;
    float gloss = normalAndGloss.w;
    vec3 normal = normalize(normalAndGloss.xyz);
    vec3 toEye = normalize(eye.xyz - place * eye.w);
    vec3 color = paint.rgb;

    // A low sun is strengthened until level ground is fully lit again; the hour shows in the colour of the light.
    float sunlit = sunlitShare(place, normal);
    float facing = max(dot(normal, toSun), 0.0) / clamp(toSun.y, 0.4, 1.0);
    float sun = min(facing, min(0.3 + 0.7 * facing, 1.22)) * sunlit;

    float upright = 1.0 - max(normal.y, 0.0);
    float towardsEye = saturate(dot(normal, toEye));
    vec3 daylight = mix(SkyLight, GroundLight, upright * (0.5 - 0.5 * normal.y));
    daylight += SunLight * sun + FillLight * (towardsEye * upright * (1.0 - 0.45 * sun));

    // Walls and trunks darken as they meet the ground.
    float nearGround = saturate(1.0 - abs(place.y) * 2.2);
    daylight *= 1.0 - 0.2 * nearGround * nearGround * upright;

#ifdef WATER
    vec2 waves = wavelets(place);
    float crest = waves.x * waves.y;
    color *= 1.0 + 0.05 * ripple * (waves.x + waves.y) * 0.5;
    color = mix(color, vec3(1.0), ripple * (0.13 * smoothstep(0.25, 0.45, crest) + 0.4 * sunlit * smoothstep(0.86, 0.97, crest)));
    normal = normalize(normal + vec3(waves.x, 0.0, waves.y) * 0.08 * ripple);
#endif

    // Shade deepens a colour instead of greying it.
    float shade = saturate(1.0 - daylight.g);
    vec3 lit = mix(color, color * color / max(max(color.r, color.g), max(color.b, 0.01)), shade * 0.55) * daylight;

    float highlight = saturate(dot(normal, normalize(toSun + toEye)));
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float rim = (1.0 - towardsEye) * (1.0 - towardsEye);
    lit += gloss * (0.3 + 0.7 * sunlit) * (highlight * highlight * (0.35 + 0.3 * color) + rim * 0.25 * color);

    float dark = saturate(1.0 - brightness(light.rgb));
    lit = inLightOfTheHour(lit, dark);
#ifdef LAMPS
    // Lamplight drives the night's blue out, or the two would add up to white.
    vec3 lamps = lampLight(place, normal) * dark * 2.0;
    lit = lit * (1.0 - dark * saturate(lamps.r * 1.3)) + mix(color, vec3(brightness(color)), 0.7) * lamps;
#endif

    lit = mix(lit, color, saturate(glow));
    float haze = saturate(dot(hazePlane, vec4(place, 1.0)));
    lit = mix(lit, hazeColor.rgb, haze * (0.6 + 0.4 * haze));
    result = vec4(lit, mix(max(glow * 0.5, writesCoverage), paint.a, seeThrough));
}
