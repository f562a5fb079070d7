// A shape in one flat colour. An outline is eight copies of it, each pushed a few pixels a different way.
flat PASSED vec4 vColor;
PASSED float vHeight;

#ifdef VERTEX
void main() {
    vColor = aTint;
    vec3 position = vec4(aPosition, 1.0) * placement();
    vHeight = position.y;
    gl_Position = viewProjection * vec4(position, 1.0);
#ifdef SPREAD
    float angle = float(gl_InstanceID) * 0.785398;
    gl_Position.xy += vec2(cos(angle) * pixelWidth / pixelHeight, sin(angle)) * 0.008 * gl_Position.w;
#endif
}
#else
// Outlines are drawn over everything, so they stop just under the ground, where a pool's water begins.
const float lowest = -0.18;

void main() {
    if (vHeight < lowest)
        discard;
    fragment = vColor;
}
#endif
