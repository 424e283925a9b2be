// Fills the window.
layout(location = 0) in vec3 vertexPosition;

out vec2 uv;
out vec3 ray;

void main()
{
    uv = 0.5 + 0.5 * vertexPosition.xy;
    ray = (inverse(_ViewProjection) * vec4(vertexPosition.xy, -1.0, 1.0)).xyz; // One metre deep.
    gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
}
