in vec2 spot;

uniform sampler2D source;
uniform vec2 stride;

out vec4 result;

// Three look-ups make a bell five texels wide. At this distance odd and even texels weigh the same, which erases the
// pattern of the occlusion.
const float Between = 1.286;

void main()
{
    result = texture(source, spot) * 0.3
        + (texture(source, spot - stride * Between) + texture(source, spot + stride * Between)) * 0.35;
}
