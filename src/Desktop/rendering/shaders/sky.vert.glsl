uniform vec4 uTop;
uniform vec4 uBottom;
out vec4 vColor;

// One triangle that covers the picture, at the far end of the depth range.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vColor = mix(uBottom, uTop, corner.y);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
