namespace RibbonRoom.Game.Pose;

/// <summary>A figure's seven pose handles, in order, by the names of their objects.</summary>
public enum Handle
{
    Form, bodyIK, FaceIK, RightshoulderIK, LeftshoulderIK, RightfootIK, LeftfootIK,
}
