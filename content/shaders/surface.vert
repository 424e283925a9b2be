layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUV;
layout(location = 2) in vec4 vertexColor;

uniform mat4 model;

out vec3 position;
out vec2 uv;
out vec4 color;

void main()
{
    position = (model * vec4(vertexPosition, 1.0)).xyz - eye;
    uv = vertexUV;
    color = vertexColor;
    gl_Position = viewProjection * vec4(position, 1.0);
}
