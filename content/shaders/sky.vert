// A dome round the eye, just inside the far plane.
layout(location = 0) in vec3 vertexPosition;

out vec3 direction;

void main()
{
    direction = vertexPosition;
    gl_Position = _ViewProjection * vec4(vertexPosition * 25000.0, 1.0);
}
