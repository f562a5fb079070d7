// Depth as the sun sees it.
#ifdef VERTEX
void main() { gl_Position = shadowProjection * vec4(vec4(aPosition, 1.0) * placement(), 1.0); }
#else
void main() {}
#endif
