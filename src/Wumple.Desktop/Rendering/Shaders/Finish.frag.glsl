in vec2 spot;

uniform sampler2D scene;
uniform sampler2D occlusion;
uniform sampler2D halo;
uniform sampler2D soft;
uniform vec2 texel;

// Of occlusion, bloom and tilt-shift.
uniform vec4 strengths;

out vec4 result;

const vec3 CreaseShade = vec3(0.62, 0.54, 0.46);

#ifdef SMOOTH_EDGES
// Finds which way an edge runs from the green at a pixel's corners, and blends along it.
vec4 smoothed()
{
    vec4 a = texture(scene, spot + texel * vec2(-0.5, -0.5));
    vec4 b = texture(scene, spot + texel * vec2(0.5, -0.5));
    vec4 c = texture(scene, spot + texel * vec2(-0.5, 0.5));
    vec4 d = texture(scene, spot + texel * vec2(0.5, 0.5));
    float rising = d.g - a.g;
    float falling = b.g - c.g;
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = length(along);
    along /= contrast + 1e-4;

    // The nearer an edge lies to level or upright, the longer its stairs are.
    float reach = 1.25 - 1.3 * abs(along.x * along.y);
    along *= texel * reach * saturate(contrast * 20.0 - 0.3);
    return (texture(scene, spot + along) + texture(scene, spot - along) + texture(scene, spot)) / 3.0;
}
#endif

void main()
{
#ifdef SMOOTH_EDGES
    vec4 pixel = smoothed();
#else
    vec4 pixel = texture(scene, spot);
#endif
    vec3 color = pixel.rgb;

#ifdef TILT_SHIFT
    color = mix(color, texture(soft, spot).rgb, saturate(smoothstep(0.26, 0.5, abs(spot.y - 0.48)) * strengths.z));
#endif
#ifdef OCCLUSION
    float takesLight = saturate(1.0 - pixel.a * 2.0);
    color *= 1.0 - CreaseShade * saturate(texture(occlusion, spot).r * strengths.x * takesLight);
#endif
#ifdef BLOOM
    vec3 glare = texture(halo, spot).rgb * strengths.y;
    color += (1.0 - color) * glare / (0.25 + max(glare.r, max(glare.g, glare.b)));
#endif

    // The corners fall off a little, which draws the eye to the farm.
    vec2 fromMiddle = spot - 0.5;
    float outwards = dot(fromMiddle, fromMiddle);
    result = vec4(color * (1.0 - outwards * outwards * vec3(0.5, 0.42, 0.34)), 1.0);
}
