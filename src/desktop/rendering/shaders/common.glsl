// Mirrors FrameUniforms. Colours are linear.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 shadowProjection;
    vec3 eye;          float time;
    vec3 eyeRight;     float nearPlane;  // The eye's axes are scaled to reach the edge of the view
    vec3 eyeUp;        float farPlane;   // at one metre.
    vec3 eyeForward;   float night;
    vec3 toLight;      float shadowTexel;
    vec3 lightColor;   float glow;
    vec3 toSun;        float stars;
    vec3 sunHalo;      float shadowBias;
    vec3 skyFill;      float hazeDensity;
    vec3 groundFill;   float lampScale;
    vec3 zenith;       float lampLeft;
    vec3 horizon;      float lampBack;
    vec3 cloudLight;   float pixelWidth;
    vec3 cloudShade;   float pixelHeight;
};

// A gamma of 2 is close to the screen's, and far cheaper than pow() when a processor does the drawing.
vec3 toLinear(vec3 color) { return color * color; }

vec3 toScreen(vec3 light) {
    const float knee = 0.8;
    vec3 over = max(light - knee, 0.0);
    return sqrt(min(light, knee) + over / (1.0 + over * 3.2));
}

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Squared again and again: the more often, the more exactly a highlight must be aimed to be bright.
float narrowed(float value, int squarings) {
    for (int i = 0; i < squarings; i++)
        value *= value;
    return value;
}

// How much more a surface mirrors as the view skims it: a little head-on, all of it along the surface.
float skimming(float grazing, float steepness) { return exp2(steepness * (grazing - 1.0)); }

#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform sampler2DShadow uShadowMap;
uniform sampler2D uLampColor;
uniform sampler2D uLampPlace;
out vec4 fragment;

vec3 skyColor(vec3 direction) {
    float low = 1.0 - saturate(direction.y);
    low *= low;
    low *= low;
    float sunward = saturate(dot(direction, toSun) * 0.5 + 0.5);
    sunward *= sunward;
    sunward *= sunward;
    return mix(zenith, horizon, low) + sunHalo * (sunward * sunward * (0.25 + 0.75 * low));
}

// Far things fade into the colour of the sky just behind them, so the world has no edge.
vec3 withHaze(vec3 color, vec3 direction, float range) {
    float depth = range * hazeDensity;
    depth *= depth * 0.9 + 0.06;
    float amount = max(depth / (1.0 + depth), saturate(range / farPlane * 4.0 - 3.0));
    return mix(color, skyColor(vec3(direction.x, 0.0, direction.z)), amount);
}

float sunlight(vec3 position, vec3 normal) {
    vec3 place = (shadowProjection * vec4(position + normal * shadowBias, 1.0)).xyz;
    float outside = saturate(max(abs(place.x), abs(place.y)) * 12.0 - 11.0);
    place = place * 0.5 + 0.5;
#ifdef SOFTWARE
    vec3 aside = vec3(0.45, 0.45, 0.0) * shadowTexel;
    float lit = (texture(uShadowMap, place + aside) + texture(uShadowMap, place - aside)) * 0.5;
#else
    float lit = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            lit += texture(uShadowMap, place + vec3(x, y, 0.0) * shadowTexel) / 9.0;
#endif
    return max(lit, outside);
}

// Reads the two maps that LampMap paints: how much light falls on this spot, and where it comes from.
vec3 lamplight(vec3 position, vec3 normal) {
#ifdef LAMPS
    vec2 place = (position.xz - vec2(lampLeft, lampBack)) * lampScale;
    vec3 color = toLinear(texture(uLampColor, place).rgb);
    vec3 toLamp = texture(uLampPlace, place).xyz * 16.0 - vec3(8.0, position.y, 8.0);
    float facing = dot(normal, toLamp) * inversesqrt(dot(toLamp, toLamp) + 0.3);
    // Walls catch what the floor throws back, and so are lit nearly as well as it is.
    return color * (0.78 - 0.3 * abs(normal.y) + 0.45 * facing) * saturate(1.3 + toLamp.y * 0.3);
#else
    return vec3(0.0);
#endif
}
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aSkin; // Two bones, the second one's weight, and the night glow.
layout(location = 5) in mat3x4 aPlacement;
layout(location = 8) in vec4 aTint;
layout(location = 9) in vec4 aUvWindow; // Scale, then offset.

#ifdef SKINNED
// A skinned copy has no placement of its own: its first column tells where its bones begin.
uniform samplerBuffer uBones;

mat3x4 bone(float index) {
    int first = int(aPlacement[0].x + 0.5) + 3 * int(index * 255.0 + 0.5);
    return mat3x4(texelFetch(uBones, first), texelFetch(uBones, first + 1), texelFetch(uBones, first + 2));
}

mat3x4 placement() { return bone(aSkin.x) * (1.0 - aSkin.z) + bone(aSkin.y) * aSkin.z; }
#else
mat3x4 placement() { return aPlacement; }
#endif

// The corners of one triangle that covers the whole view.
vec2 screenCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }
#endif
