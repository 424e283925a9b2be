layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUV;
layout(location = 2) in vec4 vertexColor;

uniform mat4 _Model;

out vec3 position;
out vec2 uv;
out vec4 color;
#ifdef VERTEX_FOG
out vec4 fog;
out float clouds;
#endif

void main()
{
    position = (_Model * vec4(vertexPosition, 1.0)).xyz - _CameraWS;
    uv = vertexUV;
    color = vertexColor;
#ifdef VERTEX_FOG
    fog = fogBefore(position);
    clouds = sunThroughClouds(position.xz + _CameraWS.xz);
#endif
    gl_Position = _ViewProjection * vec4(position, 1.0);
}
