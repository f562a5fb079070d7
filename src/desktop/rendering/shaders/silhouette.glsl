// A shape in one flat colour. An outline is eight copies of it, each pushed a few pixels a different way.
flat PASSED vec4 vColor;

#ifdef VERTEX
void main() {
    vColor = aTint;
    gl_Position = viewProjection * vec4(vec4(aPosition, 1.0) * placement(), 1.0);
#ifdef SPREAD
    float angle = float(gl_InstanceID) * 0.785398;
    gl_Position.xy += vec2(cos(angle) * pixelWidth / pixelHeight, sin(angle)) * 0.008 * gl_Position.w;
#endif
}
#else
void main() { fragment = vColor; }
#endif
