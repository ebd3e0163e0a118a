/*
 * Carries the overlay position, scale and gesture of the guide's finger.
 */
namespace Tumblewick.Views;

public sealed record GuideFinger(Vector3 fingerPos, float fingerScale, GuideGesture Gesture);
