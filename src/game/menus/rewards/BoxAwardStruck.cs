namespace Tumblewick;

/// <summary>One prize of a box or of the lottery wheel.</summary>
public readonly record struct BoxAwardStruck(BoxAwardType AwardType, int AwardNum);
