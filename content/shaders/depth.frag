// For the shadow map, which keeps only depth.
void main() { }
