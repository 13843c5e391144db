// One triangle that covers the view, on the far plane.
uniform vec4 right;
uniform vec4 up;
out vec3 direction;

void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    direction = forward.xyz + right.xyz * corner.x + up.xyz * corner.y;
    gl_ClipDistance[0] = direction.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
