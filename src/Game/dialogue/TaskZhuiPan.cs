// PENDING
namespace Cloudroad.Game;

public class TaskZhuiPan
{
    public TaskZhuiPan(myGame game) { }
    public void update() { }
    public void draw() { }
    /// <summary>
    /// Takes null as well as a row, and keeps no reference to either.
    /// </summary>
    public void setTask(task? row) { }
    public void updateTask_com(task ts) { }
    public Rect rect;
}
