in vec2 spot;

uniform sampler2D source;
uniform vec2 texel;
uniform float onlyGlow;

out vec4 result;

const float SunlitGlare = 0.13;

vec3 look(float x, float y)
{
    vec4 pixel = texture(source, spot + texel * vec2(x, y));

    // Sunlit whites glare a little too, so that bloom is not for the night alone.
    float glare = SunlitGlare * smoothstep(0.8, 0.95, dot(pixel.rgb, vec3(0.4, 0.45, 0.15)));

    // Cubed, a pale lamp gives a golden halo instead of a grey one.
    return pixel.rgb * mix(vec3(1.0), pixel.rgb * pixel.rgb * max(glare, saturate(pixel.a * 2.0 - 1.01)), onlyGlow);
}

void main()
{
    result = vec4((look(-0.25, -0.25) + look(0.25, -0.25) + look(-0.25, 0.25) + look(0.25, 0.25)) / 4.0, 1.0);
}
