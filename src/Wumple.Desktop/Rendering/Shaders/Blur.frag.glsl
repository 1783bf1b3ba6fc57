in vec2 spot;

uniform sampler2D source;
uniform vec2 stride;

out vec4 result;

// A bell five texels wide, from three look-ups that fall between texels.
void main()
{
    result = texture(source, spot) * 0.3
        + (texture(source, spot - stride * 1.35) + texture(source, spot + stride * 1.35)) * 0.35;
}
