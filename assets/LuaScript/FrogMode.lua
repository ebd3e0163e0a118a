-- Decides where the frog hops. The level injects "board", whose Balls() and Frog() give
-- records of name, x and y in world units, and whose PlaceFrog(x, y) moves the frog at once.

local HOP_SECONDS = 0.4
local IDEAL_HOP = 1.5
local SIDE = 3.4
local BOTTOM = -6

local perch
local heading = 1

-- Makes the nearest other ball the frog's perch, and returns it.
local function choosePerch(x, y)
    local best, bestDistance
    for _, ball in ipairs(board.Balls()) do
        local distance = (ball.x - x) ^ 2 + (ball.y - y) ^ 2
        if ball.name ~= perch and (not best or distance < bestDistance) then
            best, bestDistance = ball, distance
        end
    end

    perch = best and best.name or perch
    return best
end

-- The frog starts low in the middle of the board.
function InitFrogModeData()
    local ball = choosePerch(0, BOTTOM)
    if ball then
        board.PlaceFrog(ball.x, ball.y)
    end
end

-- It crosses the board in even hops and turns round at the sides.
function GetValidMoveArgs()
    local frog = board.Frog()
    if math.abs(frog.x + heading * IDEAL_HOP) > SIDE then
        heading = frog.x > 0 and -1 or 1
    end

    local ball = choosePerch(frog.x + heading * IDEAL_HOP, frog.y)
    return ball and { ballName = ball.name, moveTime = HOP_SECONDS }
end
