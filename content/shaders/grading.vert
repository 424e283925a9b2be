// Fills the window.
layout(location = 0) in vec3 vertexPosition;

out vec2 uv;

void main()
{
    uv = 0.5 + 0.5 * vertexPosition.xy;
    gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
}
