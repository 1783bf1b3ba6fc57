in vec2 spot;

uniform sampler2D source;
uniform vec2 texel;
uniform float onlyGlow;

out vec4 result;

const float SunlitGlare = 0.07;

// Daylight glare is warmed, so that a bright roof or path glows rather than washes out.
const vec3 SunlitTint = vec3(1.0, 0.86, 0.66);

vec3 look(float x, float y)
{
    vec4 pixel = texture(source, spot + texel * vec2(x, y));

    // Sunlit whites glare a little too, so that bloom is not for the night alone.
    float glare = SunlitGlare * smoothstep(0.86, 0.97, dot(pixel.rgb, vec3(0.4, 0.45, 0.15)));
    float lamp = saturate(pixel.a * 2.0 - 1.01);

    // Cubed, a pale lamp gives a golden halo instead of a grey one.
    vec3 glow = pixel.rgb * pixel.rgb * (lamp >= glare ? vec3(lamp) : glare * SunlitTint);
    return pixel.rgb * mix(vec3(1.0), glow, onlyGlow);
}

void main()
{
    result = vec4((look(-0.25, -0.25) + look(0.25, -0.25) + look(-0.25, 0.25) + look(0.25, 0.25)) / 4.0, 1.0);
}
